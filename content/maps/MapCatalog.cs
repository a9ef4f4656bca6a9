using Quarn.Engine.Assets;
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Content.Maps;

public static class MapCatalog
{
    public const string Folder = "maps";

    /// <summary>Adds a level scene, its preview and its gallery sheets for each file of the folder.</summary>
    public static Catalog AddMaps(this Catalog catalog, IDataFiles data)
    {
        // Names alone are needed here. What is wrong with a file is reported when its level is loaded, or by the check.
        var named = new DataReader(data).ReadFolder<MapDefinition>(Folder).Where(file => !string.IsNullOrEmpty(file.Item.Scene));
        foreach (var (id, map) in named.DistinctBy(file => file.Item.Scene))
        {
            var layout = new Lazy<MapLayout>(() => new MapLayout(Read(data, id)));
            catalog.AddScene(map.Scene, () => LevelScene.Build(layout.Value));
            catalog.AddAsset(PreviewKey(map.Scene), () => MapPicture.Of(layout.Value));
            catalog.AddMapSheets(id, layout);
        }

        return catalog;
    }

    /// <summary>The key of the sprite that shows a level scene's map.</summary>
    public static string PreviewKey(string scene) => $"Previews/{scene}";

    private static MapDefinition Read(IDataFiles data, string id) =>
        DataReader.Load(data, reader => reader.Read<MapDefinition>(DataReader.PlaceOf(Folder, id).File));
}
