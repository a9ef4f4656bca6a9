/*
 * Gives the hero at most one order per call of Act: an air strike if one is worthwhile, otherwise
 * a move towards the enemy nearest the final area. Both aim at forecast positions, which rest on
 * velocities that Look estimates from where each enemy stood at the previous look. Act therefore
 * has to be called again and again during a match, as the estimate lives on state kept between
 * calls.
 */
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Sends the hero to meet whoever has got furthest, and drops his air strike on the thickest crowd.</summary>
public sealed class HeroPilot(MatchPlayer match)
{
    private const float GuardedDistance = 60;
    private const float NearEnough = 14;
    private const float SecondsBetweenOrders = 3;

    // A strike is kept until it would do this many times its own damage.
    private const float WorthwhileHits = 1.2f;

    private readonly HeroViewModel _panel = match.Player.Get<HeroViewModel>();
    private readonly AirStrikeAbility? _strike = match.Hero.GetHeroAbilities().OfType<AirStrikeAbility>().FirstOrDefault();
    private Dictionary<int, Vector3> _lastSeen = [];
    private float _lastLook;
    private float _nextOrder;

    private float Now => match.States.TimeSinceStartMatch;

    public void Act()
    {
        // Look runs only while the hero can act, so after a pause the movement is averaged over
        // the whole gap.
        if (match.Hero is not { HeroAvailable: true, IsAlive: true, CurrentHeroView: { } hero } || Look() is not [_, ..] enemies)
            return;

        if (_strike is not null && _panel.Abilities.Any(ability => ability.IsNormal) && TryStrike(_strike, enemies))
            return;

        var home = match.Level.MapData.FinalAreaCenterPosition;
        var leader = enemies.MinBy(enemy => enemy.Position.MagnitudeXZ(home));
        // A leader 50 from home and 20 from the hero draws an order; one 70 from home, or 10 from
        // the hero, does not.
        if (Now >= _nextOrder && leader.Position.MagnitudeXZ(home) < GuardedDistance && leader.Position.MagnitudeXZ(hero.Position) > NearEnough)
        {
            _nextOrder = Now + SecondsBetweenOrders;
            match.MoveHero(leader.After(seconds: 2));
        }
    }

    private bool TryStrike(AirStrikeAbility strike, List<Sighting> enemies)
    {
        var delay = strike.TotalFlightTime + strike.BombDropTime;
        // Only the enemies' own forecast positions are tried as targets. The list must not be
        // empty, which Act has checked.
        var target = enemies.Select(enemy => enemy.After(delay)).MaxBy(DamageAt);
        // If a bomb did 100 damage, 120 would be needed: one enemy with 500 health counts as 100,
        // two with 70 as 140.
        return DamageAt(target) >= WorthwhileHits * strike.BombDamage && match.AirStrike(target);

        float DamageAt(Vector3 point) => enemies.Where(enemy => enemy.After(delay).MagnitudeXZ(point) < strike.DamageRadius)
            .Sum(enemy => MathF.Min(enemy.Health, strike.BombDamage));
    }

    private List<Sighting> Look()
    {
        List<Sighting> enemies = [];
        foreach (var enemy in match.World.With<FractionEnemyTag, AliveTag, HitPoints>())
        {
            // An enemy seen for the first time counts as standing still.
            var moved = enemy.Position - _lastSeen.GetValueOrDefault(enemy.Id, enemy.Position);
            // The floor of 0.01 s avoids a division by zero when no time has passed, and the
            // enemy's current speed caps the estimate.
            var velocity = moved.Normalized * MathF.Min(moved.Length() / MathF.Max(Now - _lastLook, 0.01f), enemy.Read<MoveSpeed>().Current);
            enemies.Add(new Sighting(enemy.Id, enemy.Position, velocity, enemy.Get<HitPoints>().Current));
        }

        (_lastSeen, _lastLook) = (enemies.ToDictionary(enemy => enemy.Id, enemy => enemy.Position), Now);
        return enemies;
    }

    private readonly record struct Sighting(int Id, Vector3 Position, Vector3 Velocity, int Health)
    {
        public Vector3 After(float seconds) => Position + Velocity * seconds;
    }
}
