/*
 * Turns build requests into towers: first the components, then the view, whose loading is not
 * awaited, then the notice to the mediator.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Tower;

public sealed class BuildTowerSystem(ITowersConfigsProvider configs, ITowersMediator towers, ITowerViewFactory views) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var tower in world.With<BuildTowerRequest>())
        {
            var config = configs.GetItem(tower.Get<BuildTowerRequest>().Id)!;
            SpawnUtility.AddTower(tower, config);
            views.CreateView(tower, config, towers).Forget();
            towers.HandleTowerSpawn(tower, tower.Position);
            // Left in place, the request would build the tower again on the next run.
            tower.Remove<BuildTowerRequest>();
        }
    }
}
