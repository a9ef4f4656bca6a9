/*
 * Creates and releases the pooled view of an entity. CreateView drops any earlier view, notes a
 * pending request, awaits the pool, and then either files the view or returns the object unused.
 * Subclasses supply the parent and the set-up, and may hook into adding and removing. Both maps
 * are keyed by entity id, and the request number ties a finished load to the call that asked for
 * it.
 */
using System.Diagnostics.CodeAnalysis;
using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;

namespace Tolvek.Vantholm.Match.View.Factories;

/// <summary>Takes views from the pool and files them by entity. A release or a newer request supersedes one that is still loading.</summary>
public abstract class BasePoolableFactory<TView, TPayload>(IPoolService pool, IViewsProvider viewsProvider) : IViewFactory<TView, TPayload>
    where TView : class, IViewBase
    where TPayload : IResourceOwner
{
    private const int PoolCapacityDefault = 256;

    private readonly Dictionary<int, (PoolableComponent Pooled, TView View)> _views = new(PoolCapacityDefault);
    private readonly Dictionary<int, int> _pendingRequests = [];
    private int _requests;

    protected abstract Transform TransformParent { get; }

    public Task CreateView(int entityId, TPayload payload) => AddView(entityId, payload, TransformParent);

    public bool TryGetView(int entityId, [MaybeNullWhen(false)] out TView view)
    {
        view = _views.TryGetValue(entityId, out var filed) ? filed.View : null;
        return view is not null;
    }

    /// <summary>
    /// Throws when the entity has no view or its view is still loading; TryGetView covers those
    /// cases.
    /// </summary>
    public TView GetView(int entityId) => _views[entityId].View;

    public void ReleaseView(int entityId)
    {
        _pendingRequests.Remove(entityId);
        if (!_views.Remove(entityId, out var filed))
            return;

        // Before the object is reset, while it still stands as it was stamped on the ground.
        viewsProvider.Remove(filed.View);
        ViewRemoved(filed.View);
        filed.Pooled.Uninit();
    }

    protected abstract void ConfigureView(int entityId, TView view, TPayload payload);

    protected virtual void ViewAdded(int entityId)
    {
    }

    protected virtual void ViewRemoved(TView view)
    {
    }

    private async Task AddView(int entityId, TPayload payload, Transform parent)
    {
        ReleaseView(entityId);
        var request = _pendingRequests[entityId] = ++_requests;

        var pooled = await pool.GetFromPool<PoolableComponent>(payload.ResourceName);
        // A missing entry reads as 0, while numbering starts at 1, so a released request does not
        // match. If entity 7 asks as 1 and again as 2, load 1 finds 2 here and its object goes
        // back.
        if (_pendingRequests.GetValueOrDefault(entityId) != request || parent.Owner.IsDestroyed)
        {
            pool.ReturnToPool(pooled);
            return;
        }

        _pendingRequests.Remove(entityId);
        var view = pooled.Owner.Get<TView>();
        // Configured and filed before activation, so that ViewAdded can already look up a complete
        // view.
        ConfigureView(entityId, view, payload);
        viewsProvider.Add(view);
        _views[entityId] = (pooled, view);
        pooled.Activate(parent);
        ViewAdded(entityId);
    }
}
