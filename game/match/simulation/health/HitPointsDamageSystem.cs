/*
 * Spends the DamagePoints of the living on their hit points, and turns whoever ends at 0 or below
 * into a corpse.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Health.Systems;

public sealed class HitPointsDamageSystem : IRunSystem
{
    private const float CorpseSeconds = 5;

    public void Run(World world)
    {
        // A DiedEnemyFlag lasts from one run to the next, so the old ones go before new deaths are
        // counted.
        world.With<DiedEnemyFlag>().DeleteEach();

        foreach (var entity in world.With<HitPoints, DamagePoints, AliveTag>())
        {
            var damage = entity.Get<DamagePoints>();
            entity.Remove<DamagePoints>();

            ref var health = ref entity.Get<HitPoints>();
            // A lethal hit ignores the amounts. Otherwise both are taken off: 10 health less a
            // Value of 7 and a HitPointsDamage of 5 leaves -2.
            health.Current = damage.IsLethal ? 0 : health.Current - damage.Value - damage.HitPointsDamage;
            if (health.Current > 0)
                continue;

            if (entity.Has<FractionEnemyTag>())
                world.Create().Tag<DiedEnemyFlag>();

            // Without AliveTag the entity no longer matches the loop above, so it dies only once.
            entity.Tag<DestroyTag>().Set(new DestroyDelay(CorpseSeconds)).Remove<AliveTag>();
        }
    }
}
