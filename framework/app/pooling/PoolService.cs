using Quarn.App.Configs;
using Quarn.App.Monos;

namespace Quarn.App.Services.ResourcePool;

public interface IPoolService : IService
{
    void Construct(IResourcesService resourcesService, IResourceProvider resourceProvider);

    /// <summary>Makes idle instances from the resources service until there are this many.</summary>
    void PreparePool<T>(string resourceName, int count) where T : PoolableComponent;

    /// <summary>An idle instance, or else a new one. It is initialised, but not yet activated.</summary>
    ValueTask<T> GetFromPool<T>(string resourceName) where T : PoolableComponent;

    /// <summary>Whether anything of this name has been returned or prepared, even if all of it is handed out again.</summary>
    bool HasInPool(string resourceName);

    void ReturnToPool(PoolableComponent element);

    /// <summary>Destroys the idle instances and unloads their resources. Those handed out are left alone.</summary>
    void ClearPool();
}

/// <summary>Keeps idle instances as its children, far out of sight. It moves its object, so it needs one of its own.</summary>
public sealed class PoolService : Component, IPoolService
{
    private static readonly Vector3 OutOfSight = new(0, 0, -10000);

    private readonly Dictionary<string, Stack<PoolableComponent>> _pool = [];
    private IResourceProvider _resourceProvider = null!;
    private IResourcesService _resourcesService = null!;

    [Inject]
    public void Construct(IResourcesService resourcesService, IResourceProvider resourceProvider)
    {
        _resourcesService = resourcesService;
        _resourceProvider = resourceProvider;
        Transform.Position = OutOfSight;
        Enabled = false;
    }

    public void PreparePool<T>(string resourceName, int count) where T : PoolableComponent
    {
        if (!_resourcesService.Contains(resourceName))
            throw new InvalidOperationException($"Resource service didn't contain resource with name {resourceName}");

        var idle = StackOf(resourceName);
        while (idle.Count < count)
            ReturnToPool(Instantiate(_resourcesService.GetResource<T>(resourceName), resourceName));
    }

    public async ValueTask<T> GetFromPool<T>(string resourceName) where T : PoolableComponent
    {
        var instance = (T?)PopIdle(resourceName)
            ?? Instantiate(await _resourceProvider.LoadResourceAsync<T>(resourceName), resourceName);

        instance.Construct(this);
        instance.Init();
        return instance;
    }

    public bool HasInPool(string resourceName) => _pool.ContainsKey(resourceName);

    public void ReturnToPool(PoolableComponent element)
    {
        // An element that is still active comes back here through its Uninit, and must not get two owners.
        if (element.IsIdleInPool)
            return;

        element.IsIdleInPool = true;
        StackOf(element.ResourceName).Push(element);
        element.Owner.SetParent(Owner);
        element.Uninit();
        element.Owner.ActiveSelf = false;
    }

    public void ClearPool()
    {
        foreach (var (resourceName, idle) in _pool)
        {
            _resourceProvider.UnloadResource(resourceName);
            while (idle.TryPop(out var instance))
                instance.Owner.Destroy();
        }

        _pool.Clear();
    }

    private PoolableComponent? PopIdle(string resourceName)
    {
        if (!_pool.TryGetValue(resourceName, out var idle))
            return null;

        while (idle.TryPop(out var instance))
        {
            instance.IsIdleInPool = false;
            if (!instance.IsDestroyed)
                return instance;
        }

        return null;
    }

    private T Instantiate<T>(T? asset, string resourceName) where T : PoolableComponent
    {
        if (asset?.Owner.Template is null)
            throw new InvalidOperationException($"PoolService can't create instance of {resourceName}");

        var instance = Template.InstantiateLike(asset, Transform);
        instance.ResourceName = resourceName;
        return instance;
    }

    private Stack<PoolableComponent> StackOf(string resourceName) =>
        _pool.TryGetValue(resourceName, out var idle) ? idle : _pool[resourceName] = new Stack<PoolableComponent>();
}
