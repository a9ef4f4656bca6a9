using Quarn.App.Services.ResourcePool;

namespace Quarn.App.Monos;

/// <summary>Get one from the pool, <see cref="Activate"/> it, and in the end <see cref="Uninit"/> it for reuse.</summary>
public class PoolableComponent : Component
{
    private IPoolService? _poolService;

    /// <summary>The key under which the pool files it.</summary>
    public string ResourceName { get; set; } = "";

    public bool Active { get; private set; }

    internal bool IsIdleInPool { get; set; }

    public virtual void Construct(IPoolService poolService) => _poolService = poolService;

    /// <summary>Runs each time the pool hands the instance out.</summary>
    public virtual void Init()
    {
    }

    public virtual void Activate(Transform? parent)
    {
        Owner.SetParent(parent?.Owner);
        Owner.ActiveSelf = true;
        Active = true;
    }

    /// <summary>Gives an active instance back. The pool calls this once more when it takes it, so an override runs twice.</summary>
    public virtual void Uninit()
    {
        if (!Active)
            return;

        Active = false;
        Owner.ActiveSelf = false;
        _poolService?.ReturnToPool(this);
    }
}
