using Tolvek.Vantholm.Level.Terrain;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Drives the level's one path finder, a slice a frame. The hero stands still while a long search runs.</summary>
public sealed class HeroTryPathFindSystem(ITerrainProvider terrain, IHeroFacade facade) : IRunSystem
{
    private readonly HeroMovePathHelper _routes = new(facade);

    private TerrainPath Finder => terrain.TerrainPath;

    public void Run(World world)
    {
        foreach (var body in world.With<HeroTryPathFind>().Without<AliveTag>())
            CloseRequest(body);

        if (Finder.IsLocked)
        {
            // A search whose hero has died runs to its end like any other, and nobody takes the result.
            Finder.CalculationContinue();
            if (!Finder.IsLocked && world.With<HeroTryPathFindContinueTag>().TryGetFirst(out var waiting))
                TrySetPath(waiting);

            return;
        }

        foreach (var hero in world.With<HeroTryPathFind>())
        {
            var (destination, force) = hero.Get<HeroTryPathFind>();
            Finder.Calculate(hero.Position, destination, force);
            if (Finder.IsLocked)
            {
                _routes.ClearMovePath(hero.Tag<HeroTryPathFindContinueTag>());
                return;
            }

            TrySetPath(hero);
        }
    }

    private static void CloseRequest(Entity hero)
    {
        hero.Remove<HeroTryPathFindContinueTag>();
        hero.Remove<HeroTryPathFind>();
    }

    private void TrySetPath(Entity hero)
    {
        CloseRequest(hero);
        _routes.SetMovePath(hero, Finder.IsPathFound ? Finder.Path : null);
    }
}
