using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Content.Configs;

/// <summary>The files of content/data, which the build packs into this assembly.</summary>
public static class ShippedData
{
    public static IDataFiles Files { get; } = new EmbeddedDataFiles(typeof(ShippedData).Assembly, "data/");
}
