/*
 * Lets drawn enemies go, the living by a timed check and the dead without one. Both ways lead
 * through HeroAgro.Free, so the hero's count falls and it can draw others.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Once a second, frees a drawn enemy whose hero has died or walked off.</summary>
public sealed class HeroAgroOnEnemyClearByTimerSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var enemy in world.With<HeroAgroOnEnemy, AliveTag>())
        {
            ref var agro = ref enemy.Get<HeroAgroOnEnemy>();
            if ((agro.CleanTimerCurrent -= clock.DeltaTime) > 0)
                continue;

            // The hero has to resolve before it can be asked anything. Only the first branch may
            // write to agro, because Free removes the component behind that ref.
            if (agro.HeroEntityId.TryResolve(out var hero) && hero.Has<AliveTag>() && hero.Reaches(enemy))
                agro.CleanTimerCurrent = agro.CleanTimerDefault;
            else
                HeroAgro.Free(enemy);
        }
    }
}

public sealed class HeroAgroOnEnemyClearForDeadSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var corpse in world.With<HeroAgroOnEnemy>().Without<AliveTag>())
            HeroAgro.Free(corpse);
    }
}
