/*
 * Switches the hero's shooting by whether it has a route, and turns it to its target as it fires.
 * The first two systems test for HeroMovePath in opposite ways, so ShootDisabledTag follows the
 * route.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class HeroShootEnableSystem : IRunSystem
{
    public void Run(World world) => world.With<HeroTag, ShooterTag>().Without<HeroMovePath>().RemoveFromEach<ShootDisabledTag>();
}

/// <summary>The hero fires only while it stands.</summary>
public sealed class HeroShootDisableSystem : IRunSystem
{
    public void Run(World world) => world.With<HeroTag, ShooterTag, HeroMovePath>().TagEach<ShootDisabledTag>();
}

public sealed class HeroRotationToTargetSystem : IRunSystem
{
    public void Run(World world)
    {
        var firing = world.With<HeroTag, ShootTarget, ShootProcessedTag>().With<MoveViewDirection, MoveDirection>();
        // A hero on its way to a waypoint is left out, since its direction of movement would be
        // overwritten by the direction of the target.
        foreach (var hero in firing.Without<MoveToPosition>())
            hero.Get<MoveDirection>().Value = hero.Get<MoveViewDirection>().Value = (hero.Target.Position - hero.Position).Normalized;
    }
}
