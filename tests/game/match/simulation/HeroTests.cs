using Assets.Scripts.Tolvek.Vantholm.Match.Features.Hero.Commands;
using Quarn.Engine.Collision;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.Ecs.Features.Hero.Commands;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class HeroTests
{
    private static readonly Vector3 FarAway = new(-47, 0, 7);

    /// <summary>
    /// The hero must stop on the last point of its path, which may lie up to 0.5 from the requested
    /// one. The dummy stands within its gun range of 10 and stays unhurt, though the gun could fire
    /// every quarter second.
    /// </summary>
    [Fact]
    public void The_hero_walks_to_its_point_exactly_and_holds_its_fire_on_the_way()
    {
        using var arena = Start(out var hero);
        arena.FrameSeconds = 1 / 30f;
        var onTheWay = arena.Dummy(0, 5);

        arena.Send(new HeroTryMoveToPointCommand(hero, FarAway));
        arena.Host.StepUntil(() => arena.Behind<IHeroFacade>().CountOf(nameof(IHeroFacade.CompleteMoving)) == 1, 2000);

        Assert.Equal((arena.Level.Terrain.TerrainPath.Path[^1], 0), (hero.Position, onTheWay.Wounds));
        Assert.InRange(hero.Position.MagnitudeXZ(FarAway), 0, 0.5f);
    }

    [Fact]
    public void A_hero_that_dies_during_a_search_gets_no_route_and_leaves_none_to_the_next()
    {
        using var arena = Start(out var hero);
        var home = hero.Position;
        // The boulder blocks the straight line halfway, so a route has to be searched for. The
        // search must still be running when the hero dies, and the lock checked below confirms
        // that it is.
        var boulder = arena.Host.Add(new SceneObject("Boulder",
            new SphereCollider { Radius = 4 })
        { Transform = { Position = (home + FarAway) / 2 } });
        arena.Level.Terrain.AddColliderToGroundTerrain(new Obstacle([boulder.Get<Collider>()]), overrideRoad: true);
        arena.Send(new HeroTryMoveToPointCommand(hero, FarAway));
        arena.Kill(hero);
        arena.Step();
        Assert.True(arena.Level.Terrain.TerrainPath.IsLocked);

        // Ordered for the dead hero on purpose: neither this command nor the unfinished search may
        // move the one that returns, and the path lock must be free at the end.
        arena.Send(new HeroTryMoveToPointCommand(hero, FarAway));
        arena.Host.StepUntil(() => arena.World.With<HeroTag, AliveTag>().Any);
        arena.Step(100);

        Assert.Equal(home, Assert.Single(Arena.All(arena.World.With<HeroTag>())).Position);
        Assert.Equal(0, arena.Behind<IHeroFacade>().CountOf(nameof(IHeroFacade.StartMoving)));
        Assert.False(arena.Level.Terrain.TerrainPath.IsLocked);
    }

    /// <summary>
    /// The effect comes 38 steps after the first two, and the hero 2 steps later. One live view at
    /// the end means that the dead hero's view was released.
    /// </summary>
    [Fact]
    public void The_hero_returns_after_its_delay_with_an_effect_just_before()
    {
        using var arena = Start(out var hero);
        arena.Get<GameStateController>().SetControlState(ControlState.Hero);

        arena.Kill(hero);
        arena.Step(2);
        Assert.Equal(ControlState.Default, arena.Get<GameStateController>().CurrentControlState);

        Assert.Equal(38, arena.Host.StepUntil(() => arena.Behind<IVfxService>().Calls.Count == 1));
        Assert.Equal(2, arena.Host.StepUntil(() => arena.World.With<HeroTag, AliveTag>().Any));
        Assert.Equal((1, 1), (arena.Get<IMatchAnalyticsHelper>().HeroDeathCount, arena.Get<HeroViews>().Live.Count));
    }

    [Fact]
    public void The_hero_draws_the_nearest_shooters_that_heed_it_and_loses_them_when_it_is_gone()
    {
        using var arena = Start(out var hero);
        var (x, z) = (hero.Position.X, hero.Position.Z);
        // Guns of range 0 cannot reach the hero unless they are drawn to it. The nearest two are
        // an unarmed unit and one that ignores the hero, so the places go to those at 2 and 3, and
        // the one at 4 waits.
        Entity[] enemies =
        [
            arena.Dummy(x + 1, z),
            arena.Dummy(x - 1, z, more: [Kit.Gun(1, range: 0), new IgnoreHeroAgroAbilityConfig()]),
            arena.Dummy(x - 4, z, more: Kit.Gun(1, range: 0)),
            arena.Dummy(x - 2, z, more: Kit.Gun(1, range: 0)),
            arena.Dummy(x - 3, z, more: Kit.Gun(1, range: 0)),
        ];

        arena.Step(2);
        Assert.Equal([false, false, false, true, true], enemies.Select(enemy => enemy.Has<MoveBlockedTag>()));
        Assert.Equal(2, hero.Wounds);

        // A freed place passes to the next nearest: the shooter at 4 moves up once the one at 2 is
        // dead.
        arena.Kill(enemies[3]);
        arena.Step(4);
        Assert.Equal([false, false, true, false, true], enemies.Select(enemy => enemy.Has<MoveBlockedTag>()));

        arena.Kill(hero);
        arena.Step(6);
        Assert.False(arena.World.With<MoveBlockedTag>().Any);
    }

    [Fact]
    public void An_air_strike_lands_after_its_time_and_is_not_ready_again_until_it_has()
    {
        using var arena = Start(out _);
        var strike = new AirStrikeAbility { Cooldown = 30, BombDamage = 12.9f, DamageRadius = 5 };
        var model = StandIn.For<IHeroModel>();
        StandIn.Behind(model).Answers[nameof(IHeroModel.GetHeroAbility)] = _ => strike;
        arena.Behind<IAirStrikeMediator>().Answers[nameof(IAirStrikeMediator.GetAbility)] = _ => strike;
        arena.Behind<IAirStrikeMediator>().Answers[nameof(IAirStrikeMediator.GetTotalDamageTime)] = _ => 2f;
        var input = StandIn.For<IInputHandler>();
        // Turns the world point (20, 0, 0) into a touch, so that the launch aims there. Radius 5
        // then separates the dummies at 24.9 and 25.1.
        StandIn.Behind(input).Answers[nameof(IInputHandler.GetScreenPositionByTouch)] = _ =>
            arena.Cameras.WorldToScreenPoint(new Vector3(20, 0, 0));
        var launch = new LaunchAirStrikeCommand(model, input, arena.Cameras, arena.Get<IHeroAnalyticsHandler>(),
            arena.Get<IMatchAnalyticsHelper>());
        var (inside, outside) = (arena.Dummy(24.9f, 0), arena.Dummy(25.1f, 0));
        arena.Send(new CreateAirStrikeAbility(strike));
        arena.Step();

        arena.Send(launch);
        // Clears the cooldown at once, so only the strike still under way can refuse the second
        // launch. One use and 12 wounds, 12.9 cut down, show that it was refused.
        arena.Send(new ResetCooldownCommand());
        arena.Step();
        arena.Send(launch);

        // The 2 s are 8 frames. One was stepped before this call, so the hit falls in the eighth,
        // numbered 6.
        Assert.Equal([6], FiringTests.HitFrames(arena, inside, 20));
        Assert.Equal((12, 0, 1), (inside.Wounds, outside.Wounds, arena.Get<IMatchAnalyticsHelper>().HeroAbilityUsesCount));
    }

    /// <summary>
    /// Callers own the returned arena and must dispose it.
    /// </summary>
    private static Arena Start(out Entity hero)
    {
        var level = new HeroLevelConfig
        {
            BattleAbilities = [new HealthAbilityConfig { Health = 100 }, new MoveAbilityConfig { Speed = 9 }, Kit.Gun(interval: 0.25f, range: 10)],
        };
        var arena = new Arena(configs: new GameConfigs { Heroes = new HeroesCollection { { "hero", new HeroConfig { Levels = [level] } } } }, hero: "hero");
        hero = Assert.Single(Arena.All(arena.World.With<HeroTag>()));
        return arena;
    }

    private sealed record Obstacle(IReadOnlyList<Collider> OnGroundColliders) : IColliderOnGroundTerrain;
}
