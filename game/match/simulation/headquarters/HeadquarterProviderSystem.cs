/*
 * Passes the headquarters' hit points on to the provider in each run, unclamped, so overkill
 * arrives there as a negative number.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Fraction.Systems;

public sealed class HeadquarterProviderSystem(IHeadquarterProvider provider) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var headquarters in world.With<HeadquarterTag, HitPoints>())
            provider.SetHealth(headquarters.Get<HitPoints>().Current);
    }
}
