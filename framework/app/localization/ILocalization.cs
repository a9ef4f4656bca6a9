namespace Quarn.App.Localizations;

/// <summary>A language's value is its column's code in the text table.</summary>
public enum Language
{
    English,
    Russian,
}

public interface ILocalization
{
    event Action? OnLanguageChanged;

    Language Language { get; }

    /// <summary>A new list of the English column's keys.</summary>
    List<string> Keys { get; }

    /// <summary>Texts by language code and key; empty until start-up has loaded them.</summary>
    IReadOnlyDictionary<int, Dictionary<string, string>> Table { get; }

    void InitializeLocalizationTable(IReadOnlyDictionary<int, Dictionary<string, string>> table);

    /// <summary>A missing text is logged and shown as "[key]"; one that cannot take these arguments, as "&lt;key&gt;".</summary>
    string GetString(string key, params ReadOnlySpan<object?> args);

    void SetLanguage(Language language);
}

public interface ILocalizationComponent
{
    string LocalizationKey { get; set; }
}

public interface ILocalizable
{
    void TranslateViewModel();
}

public interface ILocalizationSingleton
{
    event Action? OnLocaleChanged;

    string Locale { get; set; }

    IReadOnlyList<string> Locales { get; }

    string GetLocaleOrDefault();
}

/// <summary>Marks a member with the key of its text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizationAttribute(string key) : Attribute
{
    public string Key => key;
}
