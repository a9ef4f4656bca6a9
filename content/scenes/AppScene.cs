/*
 * Builds the scene that lives through the whole run: a single root carrying the scope and the
 * installers, with services, the pool and the shared screens as its children. SceneCatalog
 * registers Build under Key without calling it, so the objects are made only when Build is run.
 */
using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Content.UI;

namespace Tolvek.Vantholm.Content.Scenes;

/// <summary>The first scene. All of it hangs under one root, which outlasts every other scene.</summary>
public static class AppScene
{
    public const string Key = "App";

    public static IEnumerable<SceneObject> Build()
    {
        // The configs are loaded while the root is being constructed, so EngineHost.Current must
        // be set before Build runs. The sound manager goes in as a Template: its lambda makes a
        // new "Sounds" object each time it is called.
        var app = new SceneObject(
            Key,
            new AppScope(),
            new AppInstaller
            {
                SoundsConfig = new SoundsConfig(),
                SoundManager = new Template("Sounds", () => new SceneObject("Sounds", new SoundManager())),
            },
            new AppConfigInstaller(EngineHost.Current.Assets.Load<GameConfigs>(GameConfigs.AssetKey)),
            new AppSignalsInstaller(),
            new AppSplashInstaller(),
            new AppUIInstaller(),
            new AppTutorialInstaller(),
            new AppCheatsInstaller(),
            new AppCommandsInstaller(),
            new AppAnalyticsInstaller(new ProductAnalyticsConfig()),
            new AppAssemblerInstaller());

        app.AddChild("Services", new MonoUpdater(), new GameObjectFinder(), new ApplicationStatusHandler(), new EditorResourceService());
        app.AddChild("Pool", new PoolService());
        app.AddChild(AppPopupsLayout.Build());
        app.AddChild(TutorialLayout.Build());
        app.AddChild(SplashLayout.Build());
        app.AddChild(PrivacyPopupLayout.Build());
        return [app];
    }
}
