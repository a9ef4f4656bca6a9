/*
 * Tells the facade in each run whether the hero has AliveTag; a corpse keeps HeroTag, so death is
 * reported too.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class HeroTrackingSystem(IHeroFacade facade) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hero in world.With<HeroTag>())
            facade.SetAlive(hero.Has<AliveTag>());
    }
}
