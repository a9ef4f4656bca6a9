namespace Quarn.App.Configs;

/// <summary>The text table as it is stored: a record for each key, a column for each language.</summary>
public sealed class LocalizationConfigEntity : ConfigEntity
{
    public const string InstanceId = "LOCALIZATION_CONFIG";

    /// <summary>The language code of each column.</summary>
    public int[] Languages { get; set; } = [];

    public LocalizationRecord[] Records { get; set; } = [];

    /// <summary>Texts by language code and key. A repeated key keeps its first text; a text that is missing is empty.</summary>
    public Dictionary<int, Dictionary<string, string>> ToTables()
    {
        var tables = new Dictionary<int, Dictionary<string, string>>();
        foreach (var (column, language) in Languages.Index())
        {
            var texts = new Dictionary<string, string>(Records.Length);
            tables.Add(language, texts);
            foreach (var record in Records)
                texts.TryAdd(record.Key, record.Strings.ElementAtOrDefault(column) ?? "");
        }

        return tables;
    }
}

public sealed class LocalizationRecord
{
    public string Key { get; set; } = "";

    public string?[] Strings { get; set; } = [];
}
