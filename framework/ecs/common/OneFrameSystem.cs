using Quarn.Engine.Entities;

namespace Quarn.Ecs.Common.Systems;

/// <summary>Takes an event from every entity, once all run steps of the tick have seen it.</summary>
public sealed class OneFrameSystem<T> : IPostRunSystem where T : struct
{
    public void PostRun(World world) => world.RemoveAll<T>();
}
