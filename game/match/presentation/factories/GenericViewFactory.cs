using Quarn.App.Services.ResourcePool;

namespace Tolvek.Vantholm.Match.Ecs.Setups;

/// <param name="Position">In the world.</param>
/// <param name="Direction">Pitch, yaw and roll.</param>
/// <param name="ResourceName">The view's template.</param>
/// <param name="EnabledAtStart">Whether it is shown as soon as it arrives.</param>
public readonly record struct GenericViewPayload(Vector3 Position, Vector3 Direction, string ResourceName, bool EnabledAtStart) : IResourceOwner;

public interface IGenericViewFactory : IViewFactory<IViewBase, GenericViewPayload>;

/// <summary>Its entities get their view tag only once the view is there, so no system meets a missing one.</summary>
public sealed class GenericViewFactory(IPoolService pool, IViewsProvider views, ILevelDataProvider level, EcsInputProvider input)
    : BasePoolableFactory<IViewBase, GenericViewPayload>(pool, views), IGenericViewFactory
{
    protected override Transform TransformParent => level.TransformsData.TowersParent;

    protected override void ConfigureView(int entityId, IViewBase view, GenericViewPayload payload)
    {
        view.Position = payload.Position;
        view.Direction = payload.Direction;
        view.Enabled = payload.EnabledAtStart;
    }

    protected override void ViewAdded(int entityId) => input.AddCommand(new AddViewTagCommand(entityId));
}
