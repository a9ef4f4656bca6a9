using Quarn.Engine.Assets;
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Content.Maps;

public static class MapCatalog
{
    public const string Folder = "maps";

    /// <summary>Adds for each file of the folder a level scene, gallery sheets, and a sprite named like "preview_meadow".</summary>
    public static Catalog AddMaps(this Catalog catalog, IDataFiles data)
    {
        // Names alone are needed here. What is wrong with a file is reported when its level is loaded, or by the check.
        var named = new DataReader(data).ReadFolder<MapDefinition>(Folder).Where(file => !string.IsNullOrEmpty(file.Item.Scene));
        foreach (var (id, map) in named.DistinctBy(file => file.Item.Scene))
        {
            var layout = new Lazy<MapLayout>(() => new MapLayout(Read(data, id)));
            catalog.AddScene(map.Scene, () => LevelScene.Build(layout.Value));
            catalog.AddAsset(LayoutKey(map.Scene), () => layout.Value);
            catalog.AddAsset($"preview_{id}", () => MapPicture.Of(layout.Value));
            catalog.AddMapSheets(id, layout);
        }

        return catalog;
    }

    /// <summary>The key of the <see cref="MapLayout"/> of a level scene.</summary>
    public static string LayoutKey(string scene) => $"Maps/{scene}";

    private static MapDefinition Read(IDataFiles data, string id) =>
        DataReader.Load(data, reader => reader.Read<MapDefinition>(DataReader.PlaceOf(Folder, id).File));
}
