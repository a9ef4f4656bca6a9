using System.Runtime.InteropServices;

namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Systems;

public sealed class SlowdownMoveSpeedContainerUpdateSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<SlowdownMoveSpeedContainer>())
        {
            var modifiers = unit.Get<SlowdownMoveSpeedContainer>().SlowdownMoveSpeedModifiersByOwnerIds;
            // A dictionary may lose entries while its keys are walked, and a value changed through its slot is no change to it.
            foreach (var owner in modifiers.Keys)
            {
                ref var modifier = ref CollectionsMarshal.GetValueRefOrNullRef(modifiers, owner);
                if ((modifier.ElapsedSlowdownDuration += clock.DeltaTime) >= modifier.SlowdownDuration)
                    modifiers.Remove(owner);
            }

            if (modifiers.Count == 0)
                unit.Remove<SlowdownMoveSpeedContainer>();
        }
    }
}
