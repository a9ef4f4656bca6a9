/*
 * Moves a barrel by at most its change speed times the frame time, and keeps ShootWayWaitTag on
 * the shooter until the barrel has come round to the target.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Turns barrels towards their targets, the short way round.</summary>
public sealed class ShootWaySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        var shooters = world.With<ShootWayChangeSpeed, ShooterTag, ShootWayDegrees, AngleDegrees>().With<ShootTarget, Position, AliveTag>();
        foreach (var shooter in shooters)
        {
            if (shooter.Target.Has<Position>())
                Turn(shooter);
        }
    }

    private void Turn(Entity shooter)
    {
        ref var way = ref shooter.Get<ShootWayDegrees>();
        var body = shooter.Get<AngleDegrees>().Value.FitDegrees360();
        var desired = (shooter.Position.LineDegreesXZ(shooter.Target.Position) - body).FitDegrees360();
        // Both angles are relative to the body. With the barrel at 350 and the target at 10 the
        // plain difference is 340 the wrong way; the fit makes it 20, so that the subtraction
        // below can be trusted to give the short way.
        var current = (way.Value.FitDegrees360() - body).FitDegrees360().FitNearestDegreesToTarget(ref desired);
        var step = shooter.Get<ShootWayChangeSpeed>().Value * clock.DeltaTime;

        // A gap of exactly one step goes to the other branch, which closes it but leaves the tag
        // on; the next frame finds a gap of 0 and removes it.
        if (MathF.Abs(desired - current) < step)
        {
            current = desired;
            shooter.Remove<ShootWayWaitTag>();
        }
        else
        {
            current += desired >= current ? step : -step;
            shooter.Tag<ShootWayWaitTag>();
        }

        way.Value = (body + current).FitDegrees360();
    }
}
