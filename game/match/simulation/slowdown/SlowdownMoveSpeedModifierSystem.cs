namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Systems;

/// <summary>Slowdowns do not add up: the strongest one sets the speed for this frame's step.</summary>
public sealed class SlowdownMoveSpeedModifierSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<MoveSpeed, SlowdownMoveSpeedContainer>())
        {
            var percent = 0f;
            foreach (var (_, modifier) in unit.Get<SlowdownMoveSpeedContainer>().SlowdownMoveSpeedModifiersByOwnerIds)
                percent = MathF.Max(percent, modifier.MovementSpeedDecreasePercent);

            ref var speed = ref unit.Get<MoveSpeed>();
            speed.Current = MathF.Max(0, speed.Base - percent * speed.Base / 100);
        }
    }
}
