using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Ecs;
using Quarn.Ecs.Performance;
using Quarn.Engine.Assets;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Utility;
using Tolvek.Vantholm.Match.Ecs.Setups;
using Tolvek.Vantholm.Match.Models;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

/// <summary>The whole simulation on a real map, with stand-ins for everything that would show it.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>Exact in binary, so that timers can be counted in frames.</summary>
    public const float Frame = 0.25f;

    /// <summary>
    /// Goes into the HQConfig asset of the catalog, so it holds whatever configs a test passes in.
    /// </summary>
    public const int HeadquartersHealth = 100;

    private static readonly Catalog Catalog = new Catalog().AddMaps(ShippedData.Files)
        .AddAsset(HQConfig.AssetKey, () => new HQConfig { Health = HeadquartersHealth });

    private readonly Container _container = new();
    private readonly GameConfigs _configs;

    /// <param name="level">A level whose one wave never comes, when none is given.</param>
    /// <param name="configs">What the level, the towers and the hero are made from.</param>
    /// <param name="hero">The id of the selected hero.</param>
    /// <param name="seed">The origin of every roll.</param>
    public Arena(ILevelConfig? level = null, GameConfigs? configs = null, string? hero = null, int seed = 1)
    {
        // The host's own frame is 1/16, and the next line stretches it to 0.25 with a time scale
        // of 4, so one second of match time is four steps.
        Host = new TestHost(Catalog, seed) { FrameSeconds = 1 / 16f };
        FrameSeconds = Frame;
        _configs = configs ?? new GameConfigs();

        var parameters = new MatchParametersProvider();
        level ??= new LevelConfigGraph(new LevelValues { FirstWaveDelay = 100_000 }, new Wave());
        // The parameters are filled before TestLevel receives them, and Install in turn binds the
        // Level that comes out of it.
        parameters.SetParameters(missionConfig: null, level, difficulty: 0, isTutorial: false, fromCampaign: false);
        var scene = new TestLevel(Host, TestLevel.Meadow, parameters);
        (Level, Cameras) = (scene.Data, scene.Cameras);

        Install();
        Behind<IHeroesController>().Answers[nameof(IHeroesController.HaveActualHero)] = _ => hero is not null;
        Behind<IHeroesController>().Answers[nameof(IHeroesController.GetActualHeroId)] = _ => hero;
        Behind<IHeroesController>().Answers[nameof(IHeroesController.GetHeroLevel)] = _ => 1;
        _container.Start();

        World = Get<IWorld>().World;
        Get<GameStateController>().SetGameState(GameState.Match);
        Get<IMatchEcsService>().Init();
        Get<IMatchEcsService>().Unpause();
    }

    public TestHost Host { get; }

    /// <summary>Set through the time scale, because the host would clamp a frame this long.</summary>
    public float FrameSeconds
    {
        // Uses Host.FrameSeconds as it is at this moment, so a later change of the host's frame
        // needs this set again.
        set => Host.Engine.Clock.TimeScale = value / Host.FrameSeconds;
    }

    public World World { get; }

    public ILevelDataProvider Level { get; }

    public ICameraProvider Cameras { get; }

    public GameState State => Get<GameStateController>().CurrentGameState;

    public ILevelProgressProvider Progress => Get<ILevelProgressProvider>();

    public List<Entity> Enemies => All(World.With<FractionEnemyTag, AliveTag>());

    /// <summary>
    /// Copies the query's result, so the list keeps its members while the world is changed or
    /// stepped.
    /// </summary>
    public static List<Entity> All(Query query) => [.. query];

    public T Get<T>() where T : class => _container.Resolve<T>();

    public StandIn Behind<T>() where T : class => StandIn.Behind(Get<T>());

    public void Send(EcsCommand command) => Get<EcsInputProvider>().AddCommand(command);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps, and gives the frames, counted from 0, after which something held.</summary>
    public List<int> FramesWhere(Func<bool> holds, int frames) => [.. Enumerable.Range(0, frames).Where(_ =>
    {
        // The step comes before the check, so 0 means after one step: a condition that first holds
        // after the third step gives 2 as its first entry. The query is run to its end, so the
        // arena moves on by all the frames asked for.
        Step();
        return holds();
    })];

    /// <summary>A tower that stands at once, facing +X, without the registry.</summary>
    public Entity Tower(float x, float z, IBattleAbilityConfig[] battle, params IDamageAbilityConfig[] damage)
    {
        var tower = World.Create().Set(new Position(new Vector3(x, 0, z))).Set(new AngleDegrees(0));
        SpawnUtility.AddTower(tower, new TowerConfig { BattleAbilities = [.. battle], DamageAbilities = [.. damage] });
        Get<TowerViews>().CreateView(tower, default);
        return tower;
    }

    /// <summary>An enemy that stands still, off the rails.</summary>
    public Entity Dummy(float x, float z, UnitCategory kind = UnitCategory.Infantry, int health = 1000, params IBattleAbilityConfig[] more)
    {
        var config = new UnitConfig
        {
            Reward = 7,
            BattleAbilities = [new UnitTypeAbilityConfig { UnitType = kind }, new HealthAbilityConfig { Health = health }, .. more],
        };
        // The position is set between preparing the unit and creating its view, so the view is
        // made for a unit that already has its place.
        var unit = SpawnUtility.PrepareUnit(World, config).Set(new Position(new Vector3(x, 0, z)));
        SpawnUtility.CreateView(unit, config, Get<UnitViews>());
        return unit;
    }

    /// <summary>
    /// A separate entity carries the lethal damage and the victim is left untouched here, so step
    /// the world before looking for its death.
    /// </summary>
    public void Kill(Entity victim) => World.Create().Set(new OutcomingDamage(victim.Ref, default, 0) { IsLethal = true });

    /// <summary>Orders a tower of a tree's grade, and has the registry's stand-in remember the tree.</summary>
    public void Build(string treeId, string gradeId, Vector3 position, float angle = 0)
    {
        var tree = _configs.TowerTrees.GetItem(treeId)!;
        var grade = tree.GetGrade(gradeId)!;
        // The answer ignores its arguments and the next Build replaces it. After two builds of
        // different grades, a question about either tower gets the second one's data.
        Behind<ITowersMediator>().Answers[nameof(ITowersMediator.GetTowerData)] = _ =>
            new TowerData(tree, grade, _configs.Towers.GetItem(grade.Config)!);
        Send(new BuildTowerCommand(position, angle, treeId, gradeId, grade.Config, onEntityCreated: null));
    }

    public void Dispose()
    {
        // The container goes first, because it holds the level and the updater that were made in
        // the host.
        _container.Dispose();
        Host.Dispose();
    }

    private void Install()
    {
        _container.Signals.Declare<TutorialTriggerType>();
        _container.Bind<ILevelDataProvider>().FromInstance(Level);
        _container.Bind<IMonoUpdater>().FromInstance(Host.Add(new MonoUpdater()));
        // Comes from the host that was given the seed, which is how a test's seed reaches the
        // rolls made with this source.
        _container.Bind<RandomSource>().FromInstance(Host.Engine.Random.Create(nameof(Arena)));
        _container.Bind<IUnitsConfigsProvider>().FromInstance(_configs.Units);
        _container.Bind<ITowersConfigsProvider>().FromInstance(_configs.Towers);
        _container.Bind<IHeroesConfigsProvider>().FromInstance(_configs.Heroes);
        Tolvek.Vantholm.Match.MatchWithLevelBindingsUtility.InstallBindings(_container);

        BindStandIn<IVfxService>();
        BindStandIn<ITowersMediator>();
        BindStandIn<IAbilityFacade>();
        BindStandIn<IAirStrikeMediator>();
        BindStandIn<IHeroesController>();
        BindStandIn<IHeroFacade>();
        BindStandIn<IHeroAnalyticsHandler>();
        BindStandIn<IGameplayScreen>();
        // The views are bound under their own types too, because Tower and Dummy resolve the
        // concrete classes to create views.
        _container.BindInterfacesAndSelf<TowerViews>();
        _container.BindInterfacesAndSelf<UnitViews>();
        _container.BindInterfacesAndSelf<HeroViews>();
        _container.BindInterfacesAndSelf<BuildingViews>();
        _container.BindInterfacesAndSelf<ProjectileViews>();

        _container.BindInterfaces<CheatsProvider>();
        _container.BindInterfaces<PerformanceCollector>();
        _container.BindInterfaces<MatchAnalyticsHelper>();
        _container.BindInterfaces<MoneyDataProvider>();
        _container.BindInterfaces<LevelProgressProvider>();
        _container.BindInterfaces<HeadquarterProvider>();
        _container.BindInterfaces<WavesModel>();
        _container.Bind<EcsInputProvider>();
        _container.BindInterfaces<GameplayMatchEcsSetup>();
        _container.BindInterfaces<MatchUIEcsSetup>();
        _container.BindInterfaces<MainWorldBase>();
        _container.BindInterfacesAndSelf<MatchEcsService>().With(UpdateType.Update);
    }

    /// <summary>
    /// Binding one instance gives the simulation and Behind the same object, so answers set through
    /// Behind reach the simulation.
    /// </summary>
    private void BindStandIn<T>() where T : class => _container.Bind<T>().FromInstance(StandIn.For<T>());
}
