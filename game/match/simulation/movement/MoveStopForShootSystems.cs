namespace Tolvek.Vantholm.Match.Ecs.Features.Move.Systems;

/// <summary>Halts a walking shooter when its next shot is near. It fires once it has stood for its time.</summary>
public sealed class MoveStopForShootSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<MoveToPosition, MoveStopForShootBase, ShootTarget>().Without<MoveStopForShoot>())
        {
            var time = shooter.Get<MoveStopForShootBase>().Time;
            if (!shooter.TryRead(out ShootDelay delay) || delay.Value <= time)
                shooter.Set(new MoveStopForShoot(time));
        }
    }
}

public sealed class MoveStopForShootTimeSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<MoveStopForShoot>())
        {
            if ((shooter.Get<MoveStopForShoot>().Time -= clock.DeltaTime) < 0)
                shooter.Remove<MoveStopForShoot>();
        }
    }
}
