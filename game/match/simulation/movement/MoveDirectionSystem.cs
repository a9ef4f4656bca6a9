namespace Tolvek.Vantholm.Match.Ecs.Features.Move.Systems;

/// <summary>
/// Steers every mover towards its point, ever harder until it gets there. That rounds the corners, and a mover that
/// keeps missing its point circles tighter and tighter.
/// </summary>
public sealed class MoveDirectionSystem(IEngineApi clock) : IRunSystem
{
    private const float MoveWayRotateForceStepScale = 0.5f;
    private const float MoveWayRotateForceStart = 0.6f;

    /// <summary>A point counts as reached from this many seconds' travel away.</summary>
    private const float MoveWayNextPointFillSpeedScale = 0.3f;

    public void Run(World world)
    {
        var deltaTime = clock.DeltaTime;
        var movers = world.With<MoveDirection, MoveSpeed, MoveToPosition, Position>().With<AliveTag>();

        foreach (var mover in movers.Without<MoveStopForShoot, MoveBlockedTag>())
            Move(mover, deltaTime);
    }

    private static void Move(Entity mover, float deltaTime)
    {
        ref var heading = ref mover.Get<MoveDirection>();
        ref var speed = ref mover.Get<MoveSpeed>();
        ref var goal = ref mover.Get<MoveToPosition>();
        var from = mover.Position;

        heading.CorrectionSpeed += deltaTime * speed.Base * MoveWayRotateForceStepScale;
        heading.Value = (heading.Value + (goal.Value - from) * (deltaTime * heading.CorrectionSpeed)).Normalized;

        var step = speed.Current * deltaTime;
        var to = from + heading.Value * step;
        if (goal.IsFinalPoint && from.SqrMagnitudeXZ(goal.Value) < step * step)
            (to, step, goal.IsFinalPoint) = (goal.Value, from.MagnitudeXZ(goal.Value), false);

        TurnBody(mover, from, to, heading.Value);
        mover.Get<Position>().Value = to;
        mover.Add<MovedLength>().Value += step;

        var reach = speed.Current * MoveWayNextPointFillSpeedScale;
        speed.Current = speed.Base;
        if (to.SqrMagnitudeXZ(goal.Value) >= reach * reach)
            return;

        if (goal.IsFinalPoint)
        {
            heading.Value = (goal.Value - to).Normalized;
        }
        else
        {
            heading.CorrectionSpeed = MoveWayRotateForceStart;
            mover.Remove<MoveToPosition>();
        }
    }

    // A vehicle's rear follows its centre like a trailer.
    private static void TurnBody(Entity mover, Vector3 from, Vector3 to, Vector3 heading)
    {
        ref var body = ref mover.Add<MoveViewDirection>();
        body.Value = mover.TryRead(out MoveVehicleLength length)
            ? (to - (from - body.Value * (length.VehicleLength / 2))).Normalized
            : heading;
    }
}
