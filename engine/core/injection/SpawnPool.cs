namespace Quarn.Engine.Injection;

/// <summary>Hands out injected instances of a template, each filled with some data, and reuses those that come back.</summary>
public abstract class SpawnPool<TData, T>(Container container, Template template, Transform? parent = null) where T : Component
{
    private readonly Stack<T> _free = new();

    public T Spawn(TData data)
    {
        var item = _free.TryPop(out var free) ? free : container.Instantiate(template, parent).Get<T>();
        OnSpawned(item);
        Reinitialize(data, item);
        return item;
    }

    public void Despawn(T item)
    {
        OnDespawned(item);
        _free.Push(item);
    }

    protected virtual void OnSpawned(T item) => item.Owner.ActiveSelf = true;

    protected abstract void Reinitialize(TData data, T item);

    protected virtual void OnDespawned(T item) => item.Owner.ActiveSelf = false;
}
