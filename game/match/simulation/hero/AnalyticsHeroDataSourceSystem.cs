/*
 * Reports the hero's position and damage to analytics in each run. The two loops are separate so
 * that a hero without DamageAnalysis still reports where it is.
 */
using Tolvek.Vantholm.Analytics;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class AnalyticsHeroDataSourceSystem(IHeroAnalyticsHandler heroAnalytics, IMatchAnalyticsHelper matchAnalytics) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hero in world.With<HeroTag, Position>())
            heroAnalytics.SetHeroPosition(hero.Position);

        foreach (var hero in world.With<HeroTag, DamageAnalysis>())
            matchAnalytics.SetHeroDamage(hero.Get<DamageAnalysis>().Value);
    }
}
