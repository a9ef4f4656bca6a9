/*
 * Ties scene objects to entities through TransformRef: one system instantiates the prefab and
 * stores its transform, one copies the entity's position to it, and one destroys both. Because
 * creation skips entities that already have a TransformRef, each prefab request is met only once.
 */
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge.Components;

namespace Tolvek.Vantholm.Match.Ecs.Features.EngineBridge.Systems;

public sealed class InstantiatePrefabSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.With<InstantiatePrefab>().Without<TransformRef>())
            entity.Set(new TransformRef(entity.Get<InstantiatePrefab>().Value.Instantiate().Transform));
    }
}

public sealed class TransformPositionSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.With<Position, TransformRef>())
            entity.Get<TransformRef>().Value.Position = entity.Position;
    }
}

public sealed class DestroySystem : IRunSystem
{
    public void Run(World world)
    {
        // An entity with a DestroyDelay stays, object and all, until that component is gone.
        foreach (var entity in world.With<DestroyTag, TransformRef>().Without<DestroyDelay>())
        {
            // The object goes first, since it can be reached only through the entity deleted next.
            entity.Get<TransformRef>().Value.Owner.Destroy();
            entity.Delete();
        }
    }
}
