using Quarn.Engine.Assets;
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Content.Island;

public static class IslandCatalog
{
    public const string LayoutKey = "Maps/Island";

    public static Catalog AddIsland(this Catalog catalog, IDataFiles data)
    {
        var layout = new Lazy<IslandLayout>(() =>
            new IslandLayout(DataReader.Load(data, reader => reader.Read<IslandDefinition>(IslandDefinition.File))));

        return catalog.AddAsset(LayoutKey, () => layout.Value)
            .AddAsset("material_zone_passed", () => ZoneMaterials.Passed)
            .AddAsset("material_zone_available", () => ZoneMaterials.Available)
            .AddAsset("material_zone_locked", () => ZoneMaterials.Locked);
    }
}
