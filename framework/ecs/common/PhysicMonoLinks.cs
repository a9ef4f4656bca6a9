using Quarn.Ecs.Common.Events;
using Quarn.Engine.Collision;
using Quarn.Engine.Entities;

namespace Quarn.Ecs.Common.MonoLinks;

/// <summary>A link that remembers its entity, in order to report what touches its object.</summary>
public abstract class PhysicMonoLinkBase : MonoLinkBase
{
    public EntityRef Entity { get; private set; }

    public override void Make(EntityRef entity) => Entity = entity;
}

/// <summary>Of several contacts that begin within one tick, the entity hears of the last.</summary>
public sealed class CollisionEnterEventMonoLink : PhysicMonoLinkBase, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (Entity.TryResolve(out var living))
            living.Set(new OnCollisionEnterEvent(other, Owner));
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
