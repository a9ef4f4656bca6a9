using System.Diagnostics.CodeAnalysis;
using Tolvek.Vantholm.Match.Ecs.Features;

namespace Tolvek.Vantholm.Match.View.Factories;

/// <summary>Gives entities their pooled views. An entity has one at most.</summary>
public interface IViewFactory<TView, in TPayload>
{
    /// <summary>Finishes at once when the pool has a free object, and in a later frame when one must be loaded.</summary>
    Task CreateView(int entityId, TPayload payload);

    bool TryGetView(int entityId, [MaybeNullWhen(false)] out TView view);

    TView GetView(int entityId);

    /// <summary>Also calls off a view that is still loading. An entity with neither is ignored.</summary>
    void ReleaseView(int entityId);
}

public interface ITowerViewFactory : IViewFactory<ITowerView, TowerViewPayload>;

public interface IUnitViewFactory : IViewFactory<IUnitView, UnitViewPayload>;

public interface IHeroViewFactory : IViewFactory<IHeroView, UnitViewPayload>;

public interface IBuildingsViewFactory : IViewFactory<IBuildingView, BuildingViewPayload>;

public interface IDamageMovingViewFactory : IViewFactory<IDamageMovingView, DamageMovingViewPayload>;
