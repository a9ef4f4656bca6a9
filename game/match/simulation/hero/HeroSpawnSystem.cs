/*
 * Init brings in the selected hero at the start, and Run brings it back from the countdown entity
 * that HeroRespawnSystem creates. Both go through Born, which puts HeroConfigData on the new hero
 * so that its next death can be noticed in turn.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;
using Tolvek.Vantholm.Meta.Heroes;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Brings the selected hero, if there is one, into the match, and back after each death.</summary>
public sealed class HeroSpawnSystem(
    IHeroesConfigsProvider configs,
    IHeroViewFactory views,
    ILevelDataProvider level,
    IEngineApi clock,
    IHeroesController roster,
    IHeroFacade facade) : IInitSystem, IRunSystem
{
    public void Init(World world)
    {
        if (!roster.HaveActualHero())
            return;

        var id = roster.GetActualHeroId()!;
        Born(world, new HeroConfigData(id, roster.GetHeroLevel(id)));
    }

    public void Run(World world)
    {
        foreach (var respawn in world.With<HeroSpawnDelay, HeroConfigData>())
        {
            var left = respawn.Get<HeroSpawnDelay>().Delay -= clock.DeltaTime;
            // Reported before the check, so the facade also gets the last value, which is 0 or
            // slightly below.
            facade.SetRespawnCooldown(left);
            if (left > 0)
                continue;

            Born(world, respawn.Get<HeroConfigData>());
            // The config has passed to the new hero. If this entity stayed, it would bear another
            // one in the next run.
            respawn.Delete();
        }
    }

    private void Born(World world, HeroConfigData hero)
    {
        var config = configs.GetItem(hero.ConfigId)!;
        SpawnUtility.SpawnHero(world, config, config.GetHeroLevelConfig(hero.Level)!, views, level).Set(hero);
        facade.Spawn();
    }
}
