/*
 * Looks up texts by the current language and a key. The table starts empty, and
 * InitializeLocalizationTable replaces it whole without raising OnLanguageChanged; only
 * SetLanguage raises that. GetString reads the table on each call, so after a switch, text already
 * fetched must be asked for again.
 */
namespace Quarn.App.Localizations;

/// <summary>Speaks Russian where the system does, and English everywhere else.</summary>
public sealed class Localization : ILocalization
{
    public event Action? OnLanguageChanged;

    public Language Language { get; private set; } =
        EngineHost.Current.Platform.SystemLanguage == "ru" ? Language.Russian : Language.English;

    /// <summary>
    /// Throws KeyNotFoundException until a table with an English column is set.
    /// </summary>
    public List<string> Keys => [.. Table[(int)Language.English].Keys];

    public IReadOnlyDictionary<int, Dictionary<string, string>> Table { get; private set; } =
        new Dictionary<int, Dictionary<string, string>>();

    public void InitializeLocalizationTable(IReadOnlyDictionary<int, Dictionary<string, string>> table) => Table = table;

    public string GetString(string key, params ReadOnlySpan<object?> args)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Empty key");
            return key;
        }

        if (!Table.TryGetValue((int)Language, out var texts))
            throw new InvalidOperationException($"Missing language {Language} localization");

        if (!texts.TryGetValue(key, out var text))
        {
            Log.Error($"Key '{key}' not found");
            return $"[{key}]";
        }

        try
        {
            // Without arguments the text skips formatting, so "{0}" comes back as written; with
            // one argument, "{1}" throws and ends in the catch.
            return args.IsEmpty ? text : string.Format(text, args);
        }
        catch (FormatException)
        {
            Log.Error($"Key '{key}' doesn't exist");
            return $"<{key}>";
        }
    }

    public void SetLanguage(Language language)
    {
        if (Language == language)
            return;

        Language = language;
        OnLanguageChanged?.Invoke();
    }
}
