using Quarn.App.Configs;

namespace Tolvek.Vantholm.Tests.Framework.Configs;

internal static class TextTables
{
    /// <summary>A small table as .NET's own binary formatter wrote it.</summary>
    public static byte[] Fixture() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fixtures", "localization-table.bytes"));

    /// <summary>A table whose one key, "play", has this text.</summary>
    public static LocalizationConfigEntity Saying(string text, string id = LocalizationConfigEntity.InstanceId) =>
        new() { Id = id, Languages = [0, 1], Records = [new LocalizationRecord { Key = "play", Strings = [text, text] }] };

    public static LocalizationConfigEntity? Table(this IBinaryConfig config) =>
        config.GetEntity<LocalizationConfigEntity>(LocalizationConfigEntity.InstanceId);
}
