using Quarn.Ecs.Common.Components;
using Quarn.Ecs.Common.MonoLinks;
using Quarn.Engine.Entities;

namespace Quarn.Ecs.Common.Systems;

/// <summary>Makes each requested object once, and lets its links fill the entity that asked for it.</summary>
public sealed class SpawnSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.With<SpawnComponent>())
        {
            var request = entity.Get<SpawnComponent>();
            var spawned = request.Prefab.Instantiate(request.Parent);
            spawned.Transform.Position = request.Position;
            spawned.Transform.Rotation = request.Rotation;
            spawned.Transform.LocalScale = request.Scale;
            spawned.Find<MonoEntity>()?.Make(entity.Ref);

            // Last, because an entity without components ceases to exist.
            entity.Remove<SpawnComponent>();
        }
    }
}
