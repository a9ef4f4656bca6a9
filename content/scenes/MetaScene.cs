/*
 * Builds the campaign scene from three roots: a scope with its installers, the map, and the
 * screens.
 */
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Content.Island;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Meta;

namespace Tolvek.Vantholm.Content.Scenes;

/// <summary>Everything between the matches: the campaign map and the screens over it.</summary>
public static class MetaScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var assets = EngineHost.Current.Assets;
        // The map comes before the scope because MetaInstaller takes its camera, limits, markers
        // and blackout. It receives only the Campaign section of the configs.
        var map = new CampaignMap(assets.Load<IslandAsset>(IslandAsset.Key), assets.Load<GameConfigs>(GameConfigs.AssetKey).Campaign);
        var scope = new SceneObject(
            "Scope",
            new SceneScope(MetaSceneLoader.SceneKey),
            new MetaInstaller(map.Camera, map.Limits, map.Markers, map.Blackout),
            new MetaUIInstaller(),
            new MetaAssemblerInstaller());

        return [scope, map.Root, MetaLayout.Build()];
    }
}
