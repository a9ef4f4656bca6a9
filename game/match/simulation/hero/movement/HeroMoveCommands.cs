namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Commands;

/// <summary>An order given while a route is still being sought is dropped.</summary>
public sealed class HeroTryMoveToPointCommand(int entityId, Vector3 point) : EcsCommand(entityId)
{
    public override void Execute(World world)
    {
        foreach (var hero in world.With<HeroTag>().Without<HeroTryPathFind>())
        {
            if (hero.Id == EntityId)
                hero.Set(new HeroTryPathFind(point, ForceRecalculation: false));
        }
    }
}

/// <summary>Shows or hides the marker at the hero's destination.</summary>
public sealed class HeroSetMovementTargetCommand(bool isMoving, Vector3 targetPosition) : EcsCommand
{
    public bool IsMoving => isMoving;

    public Vector3 TargetPosition => targetPosition;

    public override void Execute(World world)
    {
        foreach (var marker in world.With<TargetMarker>())
            marker.Set(new TargetMarker(TargetPosition, IsMoving));
    }
}
