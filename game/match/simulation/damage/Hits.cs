namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

internal static class Hits
{
    extension(World world)
    {
        /// <summary>The hits that are not in flight. They pass every stage in this frame, and are then deleted.</summary>
        public Query LandedHits => world.With<OutcomingDamage>().Without<OutcomingDamageDelayed>();
    }
}
