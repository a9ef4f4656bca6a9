/*
 * Shows a ground marker as a view kept by the generic view factory under the entity's id.
 * CreateMarker starts the load without waiting, and the view starts disabled, so nothing is seen
 * until UpdateMarker finds it and enables it.
 */
using Tolvek.Vantholm.Match.Ecs.Setups;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>The mark on the ground to which the hero is walking.</summary>
public interface IHandleTargetMarker
{
    void CreateMarker(int entityId);

    void DestroyMarker(int entityId);

    /// <summary>Does nothing while the marker is loading.</summary>
    void UpdateMarker(int entityId, bool isActive, Vector3 position);
}

public sealed class TargetMarkerController(IGenericViewFactory views) : IHandleTargetMarker
{
    public const string TargetMarkerKey = "HeroTargetMarker";

    public void CreateMarker(int entityId) =>
        views.CreateView(entityId, new GenericViewPayload(Vector3.Zero, Vector3.Zero, TargetMarkerKey, EnabledAtStart: false)).Forget();

    public void DestroyMarker(int entityId) => views.ReleaseView(entityId);

    public void UpdateMarker(int entityId, bool isActive, Vector3 position)
    {
        // An update that comes too early is dropped, not stored, so the caller has to repeat it.
        if (views.TryGetView(entityId, out var view))
            (view.Position, view.Enabled) = (position, isActive);
    }
}
