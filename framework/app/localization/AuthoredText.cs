using Quarn.App.Configs;
using Quarn.Engine.Documents;

namespace Quarn.App.Localizations;

/// <summary>A row of the text table as a person writes it: <c>"play": { "en": "Play", "ru": "Играть" }</c>.</summary>
public sealed record AuthoredText(string Key, string English, string Russian, DataPlace Place)
{
    public const string Folder = "texts";
    public const string EnglishField = "en";
    public const string RussianField = "ru";

    /// <summary>The rows of every file in the folder. The files are only for order: all keys share one table.</summary>
    public static OrderedDictionary<string, AuthoredText> ReadAll(DataReader reader)
    {
        var texts = new OrderedDictionary<string, AuthoredText>();
        var files = reader.IdsIn(Folder).Select(id => reader.Open(DataReader.PlaceOf(Folder, id).File)).OfType<DataNode>();
        foreach (var (key, row) in files.SelectMany(file => file.Fields))
        {
            if (row.Read<Columns>() is { } columns && !texts.TryAdd(key, new AuthoredText(key, columns.En, columns.Ru, row.Place)))
                row.Report($"the key is also in {texts[key].Place.File}");
        }

        return texts;
    }

    /// <summary>The table in the form in which it is shipped.</summary>
    public static byte[] Compile(IEnumerable<AuthoredText> texts) => BinaryConfigUtils.Save(
    [
        new LocalizationConfigEntity
        {
            Id = LocalizationConfigEntity.InstanceId,
            Languages = [(int)Language.English, (int)Language.Russian],
            Records = [.. texts.Select(text => new LocalizationRecord { Key = text.Key, Strings = [text.English, text.Russian] })],
        },
    ]);

    private sealed record Columns(string En, string Ru);
}
