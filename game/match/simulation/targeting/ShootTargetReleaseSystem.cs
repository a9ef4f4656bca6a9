/*
 * Removes `ShootTarget` from shooters that are disabled or dead, whose target is dead, or whose
 * target left while they waited to fire.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Drops the targets that no longer hold once this frame's deaths are settled.</summary>
public sealed class ShootTargetReleaseSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootTarget, ShooterTag>())
        {
            var target = shooter.Target;
            if (shooter.Has<ShootDisabledTag>() || !shooter.Has<AliveTag>() || !target.Has<AliveTag>() || LeftWhileWaiting(shooter, target))
                shooter.Remove<ShootTarget>();
        }
    }

    /// <summary>
    /// Range matters only during a delay or a reload: with a `RadiusMax` of 10, a squared distance
    /// of 101 exceeds 100 and drops the target.
    /// </summary>
    private static bool LeftWhileWaiting(Entity shooter, Entity target) =>
        (shooter.Has<ShootDelay>() || shooter.Has<ShootAmmoReload>())
        && Vector3.DistanceSquared(shooter.Position, target.Position) > shooter.Read<TargetsSelectionOverlapSetting>().RadiusMaxSquared;
}
