/*
 * Takes the absence of MoveToPosition as the sign that the next waypoint is due, and ends the
 * route when none is left.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Hands the hero the waypoints of its route, one after another.</summary>
public sealed class HeroMovePathSystem(IHeroFacade facade) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hero in world.With<HeroMovePath, Position, AliveTag>().Without<MoveToPosition>())
        {
            ref var route = ref hero.Get<HeroMovePath>();
            // Keeps the first waypoint from being skipped. A path of 3 points gives out index 0, 1
            // and 2, and the fourth pass finds none left and completes the move.
            if (route.Started)
                route.PathPointIndex++;

            route.Started = true;

            var pointsLeft = route.Path.Count - route.PathPointIndex;
            if (pointsLeft > 0)
            {
                hero.Set(new MoveToPosition(route.Path[route.PathPointIndex], IsFinalPoint: pointsLeft == 1));
            }
            else
            {
                hero.Remove<HeroMovePath>();
                facade.CompleteMoving();
            }
        }
    }
}
