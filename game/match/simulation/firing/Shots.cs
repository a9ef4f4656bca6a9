/*
 * Turns a shot into an entity of its own, holding the damage, the place it lands and the shooter
 * as its cause.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>The two things that a shot can become.</summary>
internal static class Shots
{
    extension(Entity shooter)
    {
        public void FireAt(Entity target, int damage) => shooter.World.Create()
            .Set(new OutcomingDamage(target.Ref, shooter.Ref, damage))
            .Set(new Position(target.Position))
            .CausedBy(shooter);

        // Takes the damage from the shooter's own ShootDamage, which must therefore be present,
        // whereas FireAt is told it by the caller.
        public Entity FireBlast(Vector3 center, TargetsSelectionOverlapSetting reach, float delay) => shooter.World.Create()
            .Set(new OutcomingDamageAoe(delay, delay, shooter.Ref, shooter.Get<ShootDamage>().Value))
            .Set(reach)
            .Set(new Position(center))
            .CausedBy(shooter);
    }
}
