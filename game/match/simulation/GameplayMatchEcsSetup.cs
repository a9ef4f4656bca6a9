/*
 * Lists the systems that play out a match and registers them under four order numbers. AddSystems
 * joins seven private lists into one run at -1000, from Arrivals to Deaths, and gives cleanup,
 * money and entity removal 1000, 1010 and 9000. The lists hold no logic of their own: they build
 * the systems and pass on services from the constructor, so systems that take the clock or the
 * random source share one object. Moving a line moves a system's turn, and nothing here checks
 * that the new turn still works.
 */
using Quarn.Ecs;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Match.Ecs.Features;
using Tolvek.Vantholm.Match.Ecs.Features.Base.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Fraction.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Grenade.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Health.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.MatchState.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Money.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Move.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.MovePath.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Spawner.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Tower;
using Tolvek.Vantholm.Match.Ecs.Features.View.Systems;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;
using Tolvek.Vantholm.Match.Models;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;
using Tolvek.Vantholm.Meta.Heroes;

namespace Tolvek.Vantholm.Match.Ecs.Setups;

/// <summary>The frame of a match. Every system relies on what those before it have done, so the order is a rule of play.</summary>
public sealed class GameplayMatchEcsSetup(
    IVfxService vfx,
    ICheatsProvider cheats,
    IUnitsConfigsProvider unitConfigs,
    ITowersMediator towers,
    IHeadquarterProvider headquarters,
    GameStateController gameState,
    ILevelDataProvider level,
    EcsInputProvider input,
    ITowersConfigsProvider towerConfigs,
    IMoneyDataProvider money,
    ILevelProgressProvider progress,
    EngineApi clock,
    ITowerViewFactory towerViews,
    IUnitViewFactory unitViews,
    IHeroViewFactory heroViews,
    IBuildingsViewFactory buildingViews,
    IDamageMovingViewFactory projectileViews,
    RandomSource random,
    IWavesModel waves,
    IHeroesConfigsProvider heroConfigs,
    IAbilityFacade abilities,
    IAirStrikeMediator airStrike,
    IHeroesController roster,
    IHeroFacade hero,
    IHeroAnalyticsHandler heroAnalytics,
    IMatchAnalyticsHelper matchAnalytics) : EcsSetup(cheats), IMatchEcsSetup
{
    public override void AddSystems()
    {
        // All seven lists share -1000, so only their place in this expression sets their turn:
        // Damage follows the whole of Shooting, and Views falls between Damage and Deaths.
        Add(-1000, [.. Arrivals(), .. Movement(), .. HeroAndGrenades(), .. Shooting(), .. Damage(), .. Views(), .. Deaths()]);
        // A number of its own keeps this cleanup apart from the main run, so a system appended to
        // any list above still has a lower number than ShootCleanupSystem.
        Add(1000, [new ShootCleanupSystem(), new DestroySystem(), new ChangeCurrencySystem()]);
        // Both systems get the same money object. Spending is listed before reward, so a swap
        // could change what a purchase finds there within one frame.
        Add(1010, [new CurrencySpendingSystem(money), new CurrencyRewardSystem(money, level)]);
        Add(9000, [new DestroyEntitySystem()]);
    }

    /// <summary>
    /// Stays empty because the services reach the systems through their constructors.
    /// </summary>
    public override void AddInjects()
    {
    }

    /// <summary>
    /// EcsCommandExecutorSystem stands ahead of the hero, wave and tower systems, so they can take
    /// up a command in the frame that brings it. WaveSkipSystem opens the wave block while
    /// WaveCanSkipSystem comes after it, so what the latter works out is there for the former only
    /// in the next frame.
    /// </summary>
    private ISystem[] Arrivals() =>
    [
        new DestroyDelaySystem(clock),
        new HeadquarterInitSystem(buildingViews, level),
        new EcsCommandExecutorSystem(input),

        new HeroSpawnSystem(heroConfigs, heroViews, level, clock, roster, hero),
        new HeroRespawnVfxSystem(clock, vfx, level),
        new HeroRespawnSystem(heroConfigs, gameState, heroAnalytics, matchAnalytics),
        new HeroRecalculatePathSystem(level.Terrain),
        new HeroTryPathFindSystem(level.Terrain, hero),
        new HeroMovePathSystem(hero),
        new HeroTrackingSystem(hero),
        new MarkerTargetSystem(hero),

        new WaveSkipSystem(),
        new WaveSpawnEnemiesStartDelaySystem(clock),
        new WaveSystem(level.Config, waves),
        new EnemySpawnDelaySystem(clock),
        new WaveSpawnEnemiesStartSystem(waves),
        new EnemySpawnSystem(unitConfigs, unitViews, level, waves),
        new WaveStopWaitSpawnEnemiesSystem(),
        new WaveStopWaitKillEnemiesSystem(),
        new UnitRepeatableSpawnerSystem(unitViews, progress, unitConfigs, level, clock),

        new BuildTowerSystem(towerConfigs, towers, towerViews),
        new UpgradeTowerSystem(towerViews, towerConfigs, towers),
        new SellTowerSystem(towers),

        new WaveCanSkipSystem(),
        new TrackLevelProgressSystem(progress, waves),
        new InstantiatePrefabSystem(),
    ];

    /// <summary>
    /// TransformPositionSystem closes the list, so that it can carry over this frame's movement and
    /// not the last one's. SlowdownMoveSpeedApplySystem runs later, in Damage, so what it applies
    /// reaches the modifier here a frame later.
    /// </summary>
    private ISystem[] Movement() =>
    [
        new MovePathLengthCorrectSystem(level.Path),
        new SlowdownMoveSpeedModifierSystem(),
        new MoveDirectionSystem(clock),
        new MovePathSystem(level.Path, level.MapData),
        new TransformPositionSystem(),
    ];

    /// <summary>
    /// Target, chance and spawn delay stand as a chain, so each can use what the one before has set
    /// in the same frame.
    /// </summary>
    private ISystem[] HeroAndGrenades() =>
    [
        new HeroShootEnableSystem(),
        new HeroShootDisableSystem(),

        new ReloadGrenadeAbilitySystem(clock),
        new SelectGrenadeTargetSystem(),
        new CalculateGrenadeChanceSystem(towerViews),
        new GrenadeViewSpawnDelaySystem(clock, towerViews, projectileViews),
        new SelectTargetCooldownSystem(clock),

        new AirStrikeAbilitySystem(clock, airStrike, hero),
        new AbilityCooldownSystem(clock, abilities),
    ];

    /// <summary>
    /// Targets are settled before ShootSystem, and the ShootDamage systems follow it, so they can
    /// turn a shot into damage in its own frame. ShootAmmoReloadSystem and ShootDelaySystem take
    /// the clock and stand before their Start systems, which do not, so a wait begun in this frame
    /// first loses time in the next.
    /// </summary>
    private ISystem[] Shooting() =>
    [
        new DamageModifierSystem(),
        new HeroOverrideShootTargetForEnemySystem(),
        new ShootTargetUnblockByPathIndexSystem(),
        new ShootTargetByUnitTypeSystem(level.Path),
        new ShootTargetByPathSystem(level.Path),
        new ShootTargetProcessedCleanSystem(),

        new ShootWaySystem(clock),
        new MoveStopForShootSystem(),
        new MoveStopForShootTimeSystem(clock),
        new ShootSystem(),

        new ShootDamageAoeExplosionSystem(level.Path, random),
        new ShootDamageAoeSectoralSystem(),
        new ShootDamageInstantSystem(),
        new ShootDamageAdditionalSystem(random),

        new ShootAmmoReloadSystem(clock),
        new ShootAmmoReloadStartSystem(),
        new ShootReloadByWaveWaitEnemiesSystem(),
        new ShootDelaySystem(clock),
        new ShootDelayStartSystem(),

        new HeroAgroOnEnemyClearByTimerSystem(clock),
        new HeroAgroOnEnemyClearForDeadSystem(),
        new HeroAgroOnEnemyAddSystem(),
    ];

    /// <summary>
    /// Fire, delayed and pursuing damage come first, so that what they produce can pass through the
    /// same ability and armour steps as a direct hit. DamageAnalysisSystem has to stay ahead of
    /// OutcomingDamageCleanSystem, or it would find nothing left to look at. The systems given
    /// random draw from one source in turn, so moving one changes the rolls of the others.
    /// </summary>
    private ISystem[] Damage() =>
    [
        new SlowdownMoveSpeedApplySystem(),
        new SlowdownMoveSpeedContainerUpdateSystem(clock),

        new OutcomingDamageAoeSystem(clock),
        new DotFireApplyingSystem(),
        new DotFireDamageInflictionSystem(clock),
        new CleanDotFireFromDeadSystem(),
        new OutcomingDamageDelayedSystem(clock),
        new OutcomingDamagePursuingInitSystem(towerViews, unitViews, projectileViews),

        // Splash and armour damage are taken from the plain hit; a critical hit multiplies only what has not pierced.
        new OutcomingDamageAbilityAoeSystem(),
        new OutcomingDamageArmorDestroyerSystem(),
        new OutcomingDamageArmorPiercingSystem(random),
        new OutcomingDamageCriticalSystem(random),
        new OutcomingDamageInstantKillSystem(random),

        new OutcomingDamageApplySystem(),
        new DamageAnalysisSystem(),
        new OutcomingDamageCleanSystem(),
    ];

    // The views are synced before the damage is settled, while they can still see it.
    private ISystem[] Views() =>
    [
        new SyncDamageMovingViewSystem(projectileViews),
        new InitOutcomingDamageAoeViewSystem(towerViews, projectileViews),
        new SyncOutcomingDamageAoeViewSystem(projectileViews),
        new SyncTowerViewSystem(towerViews),
        new SyncHeadquarterViewSystem(buildingViews),
        new SyncViewsSystem(unitViews),
        new HeroRotationToTargetSystem(),
        new SyncHeroViewsSystem(heroViews),
        new AnalyticsHeroDataSourceSystem(heroAnalytics, matchAnalytics),
    ];

    /// <summary>
    /// Armour goes before hit points, so that the second can work with what the first has left
    /// over. Spawning on death comes before MatchWinSystem, so units that a last enemy leaves
    /// behind can still count against a win.
    /// </summary>
    private ISystem[] Deaths() =>
    [
        new ArmorPointsDamageSystem(),
        new HitPointsDamageSystem(),
        new UnitOnDeathSpawnerSystem(unitViews, progress, unitConfigs, level),
        new HeadquarterProviderSystem(headquarters),

        // Loss is checked first, so a frame in which both happen is lost.
        new MatchLoseSystem(gameState),
        new MatchWinSystem(gameState),
        new ShootTargetReleaseSystem(),
    ];

    /// <summary>
    /// Gives the whole array one number, in array order. The lists therefore depend on systems of
    /// equal number running in the order they were added.
    /// </summary>
    private void Add(int order, ISystem[] systems)
    {
        foreach (var system in systems)
            AddSystem(order, system);
    }
}
