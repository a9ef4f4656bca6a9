/*
 * Registers three scene paths with the methods that build their objects, and starts a host on the
 * first of them.
 */
using Quarn.Engine.Assets;
using Quarn.Example.App.Assemblers;
using Quarn.Example.Meta.Commands;

namespace Quarn.Example.Scenes;

public static class SampleCatalog
{
    private const string AppScenePath = "Quarn/Example/Scenes/AppExample";

    public static Catalog Create() => new Catalog()
        .AddScene(AppScenePath, AppScene.Build)
        .AddScene(SampleMetaLoader.SampleMetaScenePath, MetaScene.Build)
        .AddScene(PlayMatchSampleCommand.SampleMatchScenePath, MatchScene.Build);

    /// <summary>
    /// The path must be one that Create has registered, hence the shared constant.
    /// </summary>
    public static void Start(EngineHost host) => host.Scenes.LoadNow(AppScenePath, SceneLoadMode.Single);
}
