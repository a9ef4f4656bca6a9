/*
 * Counts a DestroyDelay down by the frame time and, once it is zero or less, replaces it with a
 * DestroyTag.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.EngineBridge.Systems;

public sealed class DestroyDelaySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.With<DestroyDelay>())
        {
            if ((entity.Get<DestroyDelay>().Value -= clock.DeltaTime) <= 0)
                entity.Tag<DestroyTag>().Remove<DestroyDelay>();
        }
    }
}
