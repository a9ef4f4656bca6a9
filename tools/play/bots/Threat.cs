/*
 * Estimates, for one level, how much enemy health is still to come and how many enemies a tower
 * could kill from a given spot. The constructor takes the spawns, kinds of enemy and routes from
 * the match, and their order decides the index of each lane. From and Kills return arrays in that
 * same lane order, so a caller can set one against the other entry by entry. After construction
 * only the cache of kill rates changes.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>
/// What the level's waves will bring, and what a tower could do about it. A route is the part of a path that is in view; the
/// last route is the final area, where whatever got through stands and shoots until it is dealt with.
/// </summary>
public sealed class Threat
{
    private const float SecondsInFinalArea = 10;
    private const float ShareForFinalArea = 0.25f;
    /// <summary>
    /// Raised to the number of waves ahead: the wave asked for counts 1, the next 0.6, the one
    /// after 0.36.
    /// </summary>
    private const float ShareOfEachLaterWave = 0.6f;
    private const float SplashBonus = 1.5f;
    private const float BonusPerAbility = 0.1f;

    private readonly IReadOnlyList<IWaveConfig> _waves;
    private readonly List<PathId> _paths;
    private readonly List<IUnitConfig> _enemies;
    private readonly List<Vector3[]> _routes;
    private readonly float[] _spacing;
    /// <summary>
    /// Holds one rate per enemy, in the order of _enemies. A rate depends on the tower's config and
    /// not on where it stands, so one entry serves any position and angle.
    /// </summary>
    private readonly Dictionary<ITowerConfig, float[]> _killRates = [];

    public Threat(MatchPlayer match)
    {
        var (level, units) = (match.Level, match.Player.Get<IUnitsConfigsProvider>());
        var rails = level.MapData.GetAllPaths().Select(path => path.Paths[path.Paths.Count / 2]).ToList();
        var end = level.MapData.FinalAreaCenterPosition;

        _waves = level.Config.Waves;
        _paths = [.. level.Path.GetAllSpawnsId()];
        _enemies = [.. _waves.SelectMany(wave => wave.GetEnemyPacks).Select(pack => units.GetItem(pack.Unit)!).Distinct()];
        _spacing = [.. rails.Select(rail => rail.Length / rail.PointsCount)];
        // Route i has to be the path of spawn i, because From picks a route by the index of its
        // spawn. The final area takes the index after the last spawn.
        _routes =
        [
            .. rails.Select(rail => rail.GetAllPoints().Where(point => Screen.Area.Contains(match.Player.PointOf(point))).ToArray()),
            [end - 4 * Vector3.UnitZ, end, end + 4 * Vector3.UnitZ],
        ];
    }

    /// <summary>A lane is one kind of enemy on one route.</summary>
    public int Lanes => _routes.Count * _enemies.Count;

    /// <summary>The health that is still to come along each lane. A wave counts for less the further off it is.</summary>
    public float[] From(int wave)
    {
        var health = new float[Lanes];
        foreach (var (later, pack) in _waves.Skip(wave).SelectMany((each, later) => each.GetEnemyPacks.Select(pack => (later, pack))))
        {
            var enemy = _enemies.FindIndex(config => config.Id == pack.Unit);
            var amount = pack.Amount * Toughness(_enemies[enemy]) * MathF.Pow(ShareOfEachLaterWave, later);
            // A pack whose spawn is not in the list is shared evenly: 90 of health over three
            // paths puts 30 on each.
            var routes = _paths.IndexOf(pack.SpawnPathId) is >= 0 and var known ? [known] : Enumerable.Range(0, _paths.Count).ToList();
            foreach (var route in routes)
                health[Lane(route, enemy)] += amount / routes.Count;

            health[Lane(_paths.Count, enemy)] += amount * ShareForFinalArea;
        }

        return health;
    }

    /// <summary>For each lane, how many enemies a tower could kill in the time that one of them spends in its reach.</summary>
    public float[] Kills(ITowerConfig tower, Vector3 position, float angle)
    {
        var attack = tower.BattleAbilities.OfType<IAttackAbilityConfig>().First();
        var facing = Vector2.UnitX.Rotated(angle);
        // The cosine of half the sector: 90 degrees gives about 0.71, and a full circle gives -1,
        // the lowest a cosine goes.
        var leastAlignment = MathF.Cos(attack.AttackSectorDegrees / 2 / Scalar.ToDegrees);
        var rates = _killRates.TryGetValue(tower, out var known) ? known : _killRates[tower] = [.. _enemies.Select(KillRate)];

        var kills = new float[Lanes];
        for (var route = 0; route < _routes.Count; route++)
        {
            var points = _routes[route].Count(IsInReach);
            for (var enemy = 0; enemy < _enemies.Count && points > 0; enemy++)
            {
                // The time that one point stands for. Points 0.5 apart at a speed of 2 give 0.25
                // seconds each, so 8 points in reach make 2 seconds, and a rate of 0.5 then makes
                // 1 kill.
                var seconds = route < _paths.Count
                    ? _spacing[route] / Find<MoveAbilityConfig>(_enemies[enemy])!.Speed
                    : SecondsInFinalArea / _routes[route].Length;
                kills[Lane(route, enemy)] = points * seconds * rates[enemy];
            }
        }

        return kills;

        // Height is ignored. The distance is multiplied in, not divided by, so a point right at
        // the tower's position causes no division by zero.
        bool IsInReach(Vector3 point) => (point - position).XZ is var offset && offset.Length() is var distance
            && distance <= attack.AttackRadiusMax && distance >= attack.AttackRadiusMin
            && Vector2.Dot(offset, facing) >= leastAlignment * distance;

        float KillRate(IUnitConfig enemy)
        {
            var rate = attack.HitsPerSecond;
            // Ten rounds at 2 a second last 5 seconds; with a reload of 5 seconds the lasting rate
            // is 10 / 10 = 1.
            if (Find<ReloadAbilityConfig>(tower) is { } reload)
                rate = reload.AmmoCount / (reload.AmmoCount / rate + reload.ReloadDuration);

            var splashes = tower.BattleAbilities.Any(ability => ability.AbilityType is AbilityType.AttackAoeExplosion or AbilityType.AttackAoeSectoral)
                || tower.DamageAbilities.OfType<AoeDamageAbilityConfig>().Any();
            var bonus = (splashes ? SplashBonus : 1) * (1 + BonusPerAbility * AbilitiesUiUtility.SpecialAbilitiesOf(tower).Count());
            return bonus * rate / HitsToKill(enemy, tower, attack.AttackDamage);
        }
    }

    /// <summary>On average, with the effects that make a tower the answer to one kind of enemy.</summary>
    private static float HitsToKill(IUnitConfig enemy, ITowerConfig tower, float damage)
    {
        var kind = (UnitVariant)Find<UnitTypeAbilityConfig>(enemy)!.UnitType;
        var (health, armor) = (Find<HealthAbilityConfig>(enemy)!.Health, (float)(Find<ArmorAbilityConfig>(enemy)?.Armor ?? 0));
        foreach (var effect in tower.DamageAbilities)
        {
            // The average over many hits: a 20% chance of triple damage gives 1 + 0.2 * 2 = 1.4
            // times the damage.
            if (effect is CriticalDamageAbilityConfig critical && Affects(critical.UnitTypes))
                damage *= 1 + critical.ChancePercent / 100f * (critical.DamageScale - 1);
            else if (effect is ArmorDestroyerDamageAbilityConfig destroyer && Affects(destroyer.UnitTypes))
                armor /= 1 + destroyer.AddArmorDamagePercent / 100f;
            else if (effect is ArmorPiercingDamageAbility piercing && Affects(piercing.UnitTypes))
                armor *= 1 - piercing.ChancePercent / 100f * piercing.DamageToHitPointsPercent / 100f;
        }

        // The last hit counts whole even if little is left: 120 of health and armor at 50 damage
        // takes 3 hits, not 2.4.
        return MathF.Ceiling((health + armor) / damage);

        bool Affects(UnitVariant kinds) => kinds == UnitVariant.NotDefined || kinds.HasFlag(kind);
    }

    private static T? Find<T>(IBattleAbilitiesConfig config) where T : class => config.Abilities.OfType<T>().FirstOrDefault();

    private static float Toughness(IUnitConfig enemy) =>
        Find<HealthAbilityConfig>(enemy)!.Health + (Find<ArmorAbilityConfig>(enemy)?.Armor ?? 0);

    /// <summary>
    /// Each route has a block of all enemies: with 3 kinds, route 2 and enemy 1 give 2 * 3 + 1 = 7.
    /// </summary>
    private int Lane(int route, int enemy) => route * _enemies.Count + enemy;
}
