/*
 * Looks for a hero that has lost AliveTag but still carries HeroConfigData. It gives up hero
 * control, hides the markers, reports the death and hands the config to a new entity. On that
 * entity HeroSpawnSystem counts down to the return and HeroRespawnVfxSystem to the effect, so
 * neither depends on the corpse.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Notices the hero's death, once, and starts the countdown to its return.</summary>
public sealed class HeroRespawnSystem(
    IHeroesConfigsProvider configs, GameStateController gameState, IHeroAnalyticsHandler heroAnalytics, IMatchAnalyticsHelper matchAnalytics)
    : IRunSystem
{
    public void Run(World world)
    {
        foreach (var body in world.With<HeroTag, HeroConfigData>().Without<AliveTag>())
        {
            if (gameState.CurrentControlState == ControlState.Hero)
                gameState.SetControlState(ControlState.Default);

            ScheduleRespawn(world, body.Get<HeroConfigData>());
            // The query asks for this component, so removing it is what keeps the death from being
            // handled again in the next run.
            body.Remove<HeroConfigData>();

            foreach (var marker in world.With<TargetMarker>())
                marker.Set(new TargetMarker(Vector3.Zero, IsActive: false));

            heroAnalytics.TrackHeroActionAnalytics(HeroActionType.Death, body.Position);
            matchAnalytics.IncreaseHeroDeath();
        }
    }

    private void ScheduleRespawn(World world, HeroConfigData hero)
    {
        var config = configs.GetItem(hero.ConfigId)!;
        var level = config.GetHeroLevelConfig(hero.Level)!;
        // The delta shifts the effect against the return: a RebornDelay of 10 and a delta of -2
        // play it after 8 seconds, two before the hero is back.
        world.Create().Set(hero)
            .Set(new HeroSpawnDelay(level.RebornDelay))
            .Set(new HeroRespawnVfx(level.RebornDelay + level.RebornDelayVfxDelta, config.RespawnVfxId));
    }
}
