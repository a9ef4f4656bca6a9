/*
 * Passes each entity's effect request to the shared emitter. The request stays on the entity, so
 * it is emitted again next run unless a OneFrameSystem removes it.
 */
using Dravel.SharedInjection;
using Quarn.Ecs.Common.Events;
using Quarn.Engine.Entities;
using Quarn.VisualEffects;

namespace Quarn.Ecs.Common.Systems;

public sealed class EmitEffectSystem : IRunSystem
{
    [EcsInject]
    private readonly IEffectEmitter _effectEmitter = null!;

    public void Run(World world)
    {
        foreach (var entity in world.With<OnEmitEffectRequested>())
        {
            var (effectId, position, color) = entity.Get<OnEmitEffectRequested>();
            _effectEmitter.Emit(effectId, position, color);
        }
    }
}
