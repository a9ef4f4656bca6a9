/*
 * Settles each sale once by removing its request before it notifies the mediator, then tags the
 * tower with `DestroyTag`.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Tower;

public sealed class SellTowerSystem(ITowersMediator towers) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var tower in world.With<TowerTag, SellTowerRequest>())
        {
            tower.Remove<SellTowerRequest>();
            towers.HandleTowerSold(tower);
            tower.Tag<DestroyTag>();
        }
    }
}
