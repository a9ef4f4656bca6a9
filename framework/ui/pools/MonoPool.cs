namespace Tolvek.Vantholm.App.UI.Pool;

public interface IMonoPool<T>
{
    T Pop();

    void Push(T item);
}

/// <summary>Copies of a template under one root. They are not injected, and they are switched off instead of destroyed.</summary>
public sealed class MonoPool<T>(Transform root, Template prefab) : IMonoPool<T> where T : Component
{
    private readonly Stack<T> _pool = new();

    public T Pop()
    {
        var item = _pool.TryPop(out var idle) ? idle : prefab.Instantiate(root).Get<T>();
        item.Owner.ActiveSelf = true;
        return item;
    }

    public void Push(T item)
    {
        _pool.Push(item);
        item.Owner.ActiveSelf = false;
    }
}

/// <summary>A view model's pool, which its layout gives a root and a template.</summary>
public sealed class MonoViewModelPool<T>(Transform root, Template prefab) : IMonoPool<T> where T : Component
{
    public IMonoPool<T> Pool => field ??= new MonoPool<T>(root, prefab);

    public T Pop() => Pool.Pop();

    public void Push(T item) => Pool.Push(item);
}
