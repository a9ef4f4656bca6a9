/*
 * Binds the services, control states, view factories, simulation and hero parts of a match.
 * InstallBindings runs the private groups in turn and puts the analytics and finish handlers
 * between them, so the place of a type depends on its group as well as on its line. Moving a line
 * can change which type hears an event or ticks first.
 */
using Assets.Scripts.Tolvek.Vantholm.Match.Features.Hero.Commands;
using Quarn.App.Services;
using Quarn.Ecs;
using Quarn.Ecs.Performance;
using Quarn.Utils;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Match.Ecs.Setups;
using Tolvek.Vantholm.Match.Models;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Installers;

/// <summary>The order of binding is that of listening and ticking, but for what the assembler's parts have drawn ahead.</summary>
public sealed class MatchInstaller : Installer
{
    public override void InstallBindings()
    {
        // The level's bindings go in ahead of those of the match.
        MatchWithLevelBindingsUtility.InstallBindings(Container);
        BindServices();
        BindControl();
        Container.Bind<TowerAnalyticsHandler>();
        Container.Bind<ApplicationStateAnalyticsHandler>();
        BindViews();
        BindSimulation();
        // Bound before MatchFinishHandler, so analytics comes first where both listen to the same
        // event.
        Container.BindInterfaces<BattleFinishAnalyticsHandler>();
        Container.BindInterfaces<MatchFinishHandler>();
        BindHero();
        BindCommandFactories();
        Container.BindInterfaces<HeroAnalyticsHandler>();
    }

    private void BindServices()
    {
        Container.BindInterfaces<PerformanceCollector>();
        Container.BindInterfacesAndSelf<WavesModel>();
        Container.BindInterfacesAndSelf<TowerModel>();
        Container.BindInterfaces<MatchTimeScaleController>();
        Container.BindInterfaces<MatchFramePacing>();
        Container.BindInterfaces<CameraController>();
        Container.BindInterfaces<LevelVirtualCameraController>();
        // Ticks ahead of InputController and MatchEcsService, which are bound later with the same
        // update type.
        Container.BindService<VfxService>(UpdateType.Update, isImmediateStart: true);
        Container.BindInterfacesAndSelf<GroundMapMediator>();
        Container.BindInterfacesAndSelf<MoneyDataProvider>();
        Container.BindInterfaces<TowersController>();
        Container.BindInterfaces<TowersMediator>();
        Container.BindInterfaces<HeadquarterProvider>();
        // Bound under its own type too, because OverviewTowerControlState asks for the class and
        // not for an interface.
        Container.BindInterfacesAndSelf<EcsInputProvider>();
        Container.BindInterfaces<LevelProgressProvider>();
    }

    private void BindControl()
    {
        Container.BindInterfaces<DefaultControlState>();
        Container.Bind<BuildingControlServices>();
        Container.BindInterfaces<PlacingTowerControlState>();
        Container.BindInterfaces<RotatingTowerControlState>();
        // Bound by its class, which is how the constructor of OverviewTowerControlState takes it.
        Container.Bind<OverviewTowerUpgrades>();
        Container.BindInterfaces<OverviewTowerControlState>();
        Container.BindInterfaces<HeroControlState>();
        Container.BindInterfaces<TestBuildingPreview>();
        Container.BindInterfaces<TowerStandChecker>();
        // Stands before MatchEcsService in the order of ticking, so the simulation runs after the
        // input of the same frame, unless the assembler has drawn one of them ahead.
        Container.BindService<InputController>(UpdateType.Update, isImmediateStart: true);
    }

    private void BindViews()
    {
        Container.BindInterfaces<ViewsProvider>();
        Container.BindInterfaces<TowerViewFactory>();
        Container.BindInterfaces<UnitViewFactory>();
        Container.BindInterfaces<HeroViewFactory>();
        Container.BindInterfaces<BuildingsViewFactory>();
        Container.BindInterfaces<DamageMovingViewFactory>();
        // TargetMarkerController loads and releases its marker through this factory.
        Container.BindInterfaces<GenericViewFactory>();
    }

    private void BindSimulation()
    {
        Container.BindInterfaces<GameplayMatchEcsSetup>();
        Container.BindInterfaces<MatchUIEcsSetup>();
        // The world is bound while the arguments are evaluated, then handed to the service
        // together with its update type.
        Container.BindInterfacesAndSelf<MatchEcsService>().With(Container.BindEcsWorld<MainWorldBase>(), UpdateType.Update);
    }

    private void BindHero()
    {
        Container.BindInterfaces<AbilityFacade>();
        Container.BindInterfaces<AirStrikeMediator>();
        Container.BindInterfaces<HeroAbilityService>();
        Container.BindInterfaces<AbilityCommandFactory>();
        Container.BindInterfacesAndSelf<LaunchAirStrikeCommand>();
        Container.BindInterfacesAndSelf<HeroFacade>();
        Container.BindInterfacesAndSelf<TargetMarkerController>();
    }

    /// <summary>
    /// A command such as TowerSelectCommand carries the selectable that it was made for, so the
    /// container holds factories here and not shared commands. LaunchAirStrikeCommand, in the hero
    /// group, is bound directly instead.
    /// </summary>
    private void BindCommandFactories()
    {
        Container.Bind<TowerSelectCommand.Factory>();
        Container.Bind<TowerCardClickCommand.Factory>();
        Container.Bind<HeroSelectCommand.Factory>();
        Container.Bind<HeroSelectTargetCommand.Factory>();
    }
}
