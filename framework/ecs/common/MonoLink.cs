using Quarn.Engine.Entities;

namespace Quarn.Ecs.Common.MonoLinks;

/// <summary>Something on a scene object that belongs on the entity which the object stands for.</summary>
public abstract class MonoLinkBase : Component
{
    public abstract void Make(EntityRef entity);
}

/// <summary>Gives the entity a component, unless the entity has ceased to exist.</summary>
public abstract class MonoLink<T> : MonoLinkBase where T : struct
{
    public T Value { get; set; }

    public override void Make(EntityRef entity)
    {
        if (entity.TryResolve(out var living))
            living.Set(Value);
    }
}
