using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Gallery;

/// <summary>A whole screen for the gallery: a map, a page of widgets. Templates and sprites are shown there without one.</summary>
/// <param name="Recipe">Builds the root objects: a camera and what it sees, a canvas, or both.</param>
public sealed record Sheet(Func<IEnumerable<SceneObject>> Recipe)
{
    public const string KeyPrefix = "Sheets/";

    /// <summary>How long it runs before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.5f;

    public QualityPreset Quality { get; init; } = QualityPreset.High;
}

public static class SheetCatalog
{
    extension(Catalog catalog)
    {
        public Catalog AddSheet(string name, Sheet sheet) => catalog.AddAsset(Sheet.KeyPrefix + name, () => sheet);

        public Catalog AddSheet(string name, Func<IEnumerable<SceneObject>> recipe) => catalog.AddSheet(name, new Sheet(recipe));
    }
}
