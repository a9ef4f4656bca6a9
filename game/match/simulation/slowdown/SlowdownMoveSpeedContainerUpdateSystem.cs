namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Systems;

public sealed class SlowdownMoveSpeedContainerUpdateSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<SlowdownMoveSpeedContainer>())
        {
            var modifiers = unit.Get<SlowdownMoveSpeedContainer>().SlowdownMoveSpeedModifiersByOwnerIds;
            foreach (var (owner, modifier) in modifiers)
            {
                if ((modifier.ElapsedSlowdownDuration += clock.DeltaTime) >= modifier.SlowdownDuration)
                    modifiers.Remove(owner);
            }

            if (modifiers.Count == 0)
                unit.Remove<SlowdownMoveSpeedContainer>();
        }
    }
}
