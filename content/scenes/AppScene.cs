using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Meta.Popups;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.Scenes;

/// <summary>The first scene. All of it hangs under one root, which outlasts every other scene.</summary>
public static class AppScene
{
    public const string Key = "App";

    public static IEnumerable<SceneObject> Build()
    {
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
            new AppCheatsInstaller(),
            new AppCommandsInstaller(),
            new AppAnalyticsInstaller(new ProductAnalyticsConfig()),
            new AppAssemblerInstaller());

        app.AddChild("Services", new MonoUpdater(), new GameObjectFinder(), new ApplicationStatusHandler(), new EditorResourceService());
        app.AddChild("Pool", new PoolService());
        app.AddChild(Popups());
        app.AddChild(SplashLayout.Build());
        app.AddChild(PrivacyPopupLayout.Build());
        return [app];
    }

    private static SceneObject Popups()
    {
        var reward = new RewardViewModel();
        return Layer(
            "Popups",
            CanvasOrder.AppPopup,
            Scrim().With(reward, new RewardPopupViewModel { RewardViewModel = reward })
                .OnClick(Bind<RewardPopupViewModel>.Call(vm => vm.ClickHandler())).Hidden(),
            Scrim().With(new NewHeroPopupViewModel()).OnClick(Bind<NewHeroPopupViewModel>.Call(vm => vm.ClickHandler())).Hidden(),
            Area().With(new UnavailableLevelPopupViewModel()));
    }
}
