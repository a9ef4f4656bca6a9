/*
 * Binds the match UI in three steps: view models, screens, and the mediators that join them to the
 * game. The view models are taken from the scene, so a new one needs its object there as well as a
 * line here.
 */
using Quarn.App.Services;
using Quarn.Utils;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Installers;

public sealed class MatchUIInstaller : Installer
{
    public override void InstallBindings()
    {
        BindViewModels();
        BindScreens();
        BindServices();
    }

    private void BindViewModels()
    {
        Container.Bind<UiView>().FromScene();
        Container.Bind<GameplayScreenViewModel>().FromScene();
        Container.Bind<OverviewTowerViewModel>().FromScene();
        Container.Bind<TowerGradesDiffViewModel>().FromScene();
        Container.Bind<BuildTowerPanelViewModel>().FromScene();
        Container.Bind<LevelEndViewModel>().FromScene();
        Container.Bind<TimeScaleButtonViewModel>().FromScene();
        Container.Bind<RestartPopupViewModel>().FromScene();
        Container.Bind<WavesViewModel>().FromScene();
        Container.Bind<SoundWidgetViewModel>().FromScene();
        Container.Bind<PausePopupViewModel>().FromScene();
        Container.Bind<HeroViewModel>().FromScene();
    }

    private void BindScreens()
    {
        // The screen takes its id as a plain int, hence the cast.
        Container.BindInterfaces<GameplayScreen>().With((int)MatchScreenId.Gameplay);
        Container.BindInterfaces<SoundWidgetMediator>();
        Container.BindInterfaces<PausePopupMediator>();
        Container.BindInterfaces<MatchScreenService>();
    }

    private void BindServices()
    {
        // Subscribes to the money in its constructor, so a change announced before it is made does
        // not reach the HUD.
        Container.BindInterfacesAndSelf<MoneyScreenMediator>();
        Container.BindInterfacesAndSelf<TimeScaleButtonMediator>();
        Container.BindInterfacesAndSelf<MatchFinishUIService>();
        // Does not start at once, unlike WavesViewMediator; until its updates run, the cards keep
        // CanBeUsed at false.
        Container.BindService<TowerButtonsMediator>(UpdateType.Update, isImmediateStart: false);
        Container.BindService<WavesViewMediator>(UpdateType.Update, isImmediateStart: true);
    }
}
