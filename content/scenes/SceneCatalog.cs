/*
 * Adds three scenes to a catalog, each as a key and an uncalled Build method, in one chain.
 */
using Quarn.Engine.Assets;
using Tolvek.Vantholm.App.SceneLoaders;

namespace Tolvek.Vantholm.Content.Scenes;

public static class SceneCatalog
{
    public static Catalog AddScenes(this Catalog catalog) => catalog
        .AddScene(AppScene.Key, AppScene.Build)
        .AddScene(MatchSceneLoader.SceneKey, MatchScene.Build)
        .AddScene(MetaSceneLoader.SceneKey, MetaScene.Build);
}
