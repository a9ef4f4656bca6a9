namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Lets a unit be shot at once it has walked into view.</summary>
public sealed class ShootTargetUnblockByPathIndexSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<ShootTargetBlockedTag, ShootTargetBlockedByPathIndex>())
        {
            if (unit.TryRead(out MovePathIndex place) && place.Value <= unit.Get<ShootTargetBlockedByPathIndex>().Value)
                continue;

            unit.Remove<ShootTargetBlockedTag>();
            unit.Remove<ShootTargetBlockedByPathIndex>();
        }
    }
}
