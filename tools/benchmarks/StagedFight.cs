using Quarn.Ecs;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Match.Ecs.Features.Utility;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>
/// A fight in the real game that never ends: towers of every grade line the roads of the last mission, every kind of enemy
/// is sent again as it falls, and the headquarters is mended as it is hit.
/// </summary>
public sealed class StagedFight
{
    public const string Mission = "Mission 7";

    private const float TowerSpacing = 9;
    private const float RoadClearance = 5.5f;

    // Enemies are tougher than in play, so that they fill the roads instead of falling at the gates.
    private const int Toughness = 6;

    // A prime, so that taking every such kind mixes them and misses none.
    private const int Stride = 101;

    private readonly Player _player;
    private readonly World _world;
    private readonly ILevelDataProvider _level;
    private readonly ILevelProgressProvider _progress;
    private readonly IUnitViewFactory _views;
    private readonly IUnitConfig[] _kinds;
    private readonly IReadOnlyList<PathId> _paths;
    private int _sent;
    private int _built;

    /// <param name="player">It has entered <see cref="Mission"/> with <see cref="Level"/>.</param>
    /// <param name="towers">How many are built.</param>
    public StagedFight(Player player, int towers)
    {
        (_player, _world, _level) = (player, player.Get<IWorld>().World, player.Get<ILevelDataProvider>());
        (_progress, _views, _paths) = (player.Get<ILevelProgressProvider>(), player.Get<IUnitViewFactory>(), _level.Path.GetAllSpawnsId());

        // As in the game's waves, most are on foot.
        _kinds = [.. player.Configs.Units.GetItems().SelectMany(unit => Enumerable.Repeat(unit, IsOnFoot(unit) ? 8 : 1))];
        Build(towers);
    }

    /// <summary>Its one wave never comes.</summary>
    public static ILevelConfig Level => new LevelConfigGraph(new LevelValues { FirstWaveDelay = 100_000, StartCurrency = 100_000 }, new Wave());

    /// <summary>How many enemies are kept alive.</summary>
    public int Enemies { get; set; }

    /// <summary>Lets the enemies grow to a number, evenly over a time.</summary>
    public void Gather(int enemies, float seconds = 25)
    {
        var (from, frames) = (Enemies, (int)(seconds * Player.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Enemies = from + (enemies - from) * frame / frames;
            Step();
        }
    }

    public void Step()
    {
        Replenish();
        _player.Step();
    }

    private void Replenish()
    {
        for (var alive = _world.With<FractionEnemyTag, AliveTag>().Count; alive < Enemies; alive++, _sent++)
        {
            var path = _paths[_sent % _paths.Count];
            var unit = SpawnUtility.SpawnUnit(_world, _kinds[_sent * Stride % _kinds.Length], _views, path, unitsCount: 1, unitIndex: 0, _level);
            ref var health = ref unit.Get<HitPoints>();
            health = new HitPoints(health.Current * Toughness, health.Max * Toughness);
        }

        _progress.WaveEnemiesLeft = Enemies;

        foreach (var headquarters in _world.With<HeadquarterTag, HitPoints>())
            headquarters.Set(new HitPoints(1_000_000, 1_000_000));
    }

    /// <summary>Adds towers until there are this many.</summary>
    public void Build(int count)
    {
        var grades = _player.Configs.TowerTrees.GetItems().SelectMany(tree => tree.Grades, (tree, grade) => (tree, grade)).ToList();
        foreach (var (index, (site, road)) in Sites().Take(count).Index().Skip(_built))
        {
            var (tree, grade) = grades[index % grades.Count];
            _player.Get<ITowersController>().BuildTower(site, site.LineDegreesXZ(road), tree.Id, grade.Id, grade.Config);
            _built++;
        }
    }

    private static bool IsOnFoot(IUnitConfig unit) =>
        unit.BattleAbilities.OfType<UnitTypeAbilityConfig>().Any(ability => ability.UnitType == UnitCategory.Infantry);

    /// <summary>Free ground with the nearest point of a road, closest first.</summary>
    private IEnumerable<(Vector3 Site, Vector3 Road)> Sites()
    {
        List<Vector3> taken = [];
        var sites =
            from x in Enumerable.Range(-40, 81)
            from z in Enumerable.Range(-20, 41)
            let site = new Vector3(x * 2, 0, z * 2)
            where _level.Terrain.TryGetTerrainType(site, isScreenPosition: false, out var kind) && kind is TerrainType.Ground or TerrainType.Tower
            where Screen.Area.Contains(_player.PointOf(site))
            let road = _level.Path.AllPoints.MinBy(point => point.Position.SqrMagnitudeXZ(site)).Position
            where road.MagnitudeXZ(site) > RoadClearance
            orderby road.MagnitudeXZ(site)
            select (site, road);

        foreach (var (site, road) in sites.Where(found => taken.TrueForAll(other => other.MagnitudeXZ(found.site) > TowerSpacing)))
        {
            taken.Add(site);
            yield return (site, road);
        }
    }
}
