/*
 * Swaps towers that have an upgrade request for new entities, and reports each new one once its
 * view has loaded. The cheat only registers a free upgrade and sets the request on towers that are
 * not maxed; `Run` does the replacing. `Init` must come first, as both the cheat and `Replace` use
 * the stored world.
 */
using Tolvek.Vantholm.App.Cheats.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Tower;

/// <summary>Replaces a tower with a new entity of the next grade. Only its place, its angle and its aim carry over.</summary>
public sealed class UpgradeTowerSystem(ITowerViewFactory views, ITowersConfigsProvider configs, ITowersMediator towers)
    : IInitSystem, IRunSystem, ICheatExecutor<UpgradeTowersCheatCommand>
{
    private World _world = null!;

    public void Init(World world) => _world = world;

    public void Run(World world)
    {
        foreach (var tower in world.With<TowerTag, UpgradeTowerRequest>())
            Replace(tower);
    }

    public void ExecuteCheat(UpgradeTowersCheatCommand command)
    {
        foreach (var tower in _world.With<TowerTag>())
        {
            if (towers.IsTowerMaxed(tower))
                continue;

            // Maxed towers were skipped above, so a next grade is expected here; where there are
            // several, the first is taken.
            var grade = towers.GetTowerData(tower).GradeConfig.NextGrades[0];
            towers.UpgradeTower(tower, grade, freeUpgrade: true);
            tower.Set(new UpgradeTowerRequest(grade));
        }
    }

    private void Replace(Entity old)
    {
        var grade = towers.GetTowerData(old).TreeConfig.GetGrade(old.Get<UpgradeTowerRequest>().Grade)!;
        var config = configs.GetItem(grade.Config)!;
        views.ReleaseView(old);

        var tower = _world.Create().Set(old.Get<Position>()).Set(old.Get<AngleDegrees>());
        SpawnUtility.AddTower(tower, config);
        if (old.TryRead(out ShootWayDegrees aim))
            tower.Set(aim);

        // The refund has been paid already.
        if (old.Has<SellTowerRequest>())
            tower.Tag<SellTowerRequest>();

        // The mediator is given both entities while the old one still exists, so the deletion has
        // to follow.
        towers.HandleTowerUpgrade(old, tower);
        old.Delete();
        ShowAndSelect(tower, config).Forget();
    }

    private async Task ShowAndSelect(Entity tower, ITowerConfig config)
    {
        // The tower can be replaced or put up for sale during the load, so the reference is taken
        // before the await and resolved after it.
        var reference = tower.Ref;
        await views.CreateView(tower, config, towers);

        if (reference.TryResolve(out _) && !tower.Has<SellTowerRequest>() && views.TryGetView(tower, out _))
            towers.HandleTowerUpgradeViewLoaded(tower);
    }
}
