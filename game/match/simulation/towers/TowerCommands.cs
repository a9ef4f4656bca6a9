namespace Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;

/// <summary>The callback registers the tower and takes its price, before anything else knows of it.</summary>
public sealed class BuildTowerCommand(
    Vector3 position, float angleDegrees, string treeId, string gradeId, string towerId, Action<int, string, string>? onEntityCreated)
    : EcsCommand
{
    public override void Execute(World world)
    {
        var tower = world.Create().Set(new BuildTowerRequest(towerId)).Set(new Position(position)).Set(new AngleDegrees(angleDegrees));
        onEntityCreated?.Invoke(tower, treeId, gradeId);
    }
}

/// <summary>A command that waited in the queue while its tower was sold or replaced does nothing.</summary>
public abstract class TowerCommand(int entityId) : EcsCommand(entityId)
{
    public sealed override void Execute(World world)
    {
        var tower = world[EntityId];
        if (tower.Exists && (tower.Has<TowerTag>() || tower.Has<BuildTowerRequest>()))
            Execute(tower);
    }

    protected abstract void Execute(Entity tower);
}

public sealed class UpgradeTowerCommand(int entityId, string grade) : TowerCommand(entityId)
{
    protected override void Execute(Entity tower) => tower.Set(new UpgradeTowerRequest(grade));
}

public sealed class SellTowerCommand(int entityId) : TowerCommand(entityId)
{
    protected override void Execute(Entity tower) => tower.Tag<SellTowerRequest>();
}

public sealed class RotateTowerCommand(int entityId, float angle) : TowerCommand(entityId)
{
    protected override void Execute(Entity tower) => tower.Set(new AngleDegrees(angle));
}

/// <summary>A tower holds its fire while the player turns it.</summary>
public sealed class RotateTowerStartCommand(int entityId) : TowerCommand(entityId)
{
    protected override void Execute(Entity tower) => tower.Tag<ShootDisabledTag>();
}

public sealed class RotateTowerStopCommand(int entityId) : TowerCommand(entityId)
{
    protected override void Execute(Entity tower) => tower.Remove<ShootDisabledTag>();
}
