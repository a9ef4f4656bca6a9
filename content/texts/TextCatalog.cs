/*
 * Registers the localization table as an asset under the same key as the embedded resource that
 * its callback reads.
 */
using Quarn.App.Configs;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Content.Texts;

public static class TextCatalog
{
    /// <summary>The table that the build has compiled from data/texts.</summary>
    public static void AddTexts(this Catalog catalog)
    {
        var key = BinaryConfigId.Localization.ResourceKey;
        catalog.AddAsset(key, () =>
        {
            using var resource = typeof(TextCatalog).Assembly.GetManifestResourceStream(key)
                ?? throw new FileNotFoundException($"The build has left out {key}.");
            // ReadExactly fills the whole array or throws, where a plain Read may stop early.
            var bytes = new byte[resource.Length];
            resource.ReadExactly(bytes);
            return bytes;
        });
    }
}
