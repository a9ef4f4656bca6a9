/*
 * Registers the island, its zone materials and a gallery sheet seen from straight above. The
 * island's entry and the sheet capture one IslandAsset, so they share its layout and scenery, and
 * registering alone loads no file.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Documents;
using Tolvek.Vantholm.Content.Gallery;

namespace Tolvek.Vantholm.Content.Island;

public static class IslandCatalog
{
    public static Catalog AddIsland(this Catalog catalog, IDataFiles data)
    {
        var island = new IslandAsset(data);
        return catalog.AddAsset(IslandAsset.Key, () => island)
            .AddAsset("material_zone_passed", () => ZoneMaterials.Passed)
            .AddAsset("material_zone_available", () => ZoneMaterials.Available)
            .AddAsset("material_zone_locked", () => ZoneMaterials.Locked)
            .AddSheet("island", () => [LevelLook.Camera(size: CampaignMap.WidestView, pitch: 90), .. island.Scenery.Build()]);
    }
}
