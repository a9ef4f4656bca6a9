/*
 * Replaces the game's view factories with dictionaries of StandIn proxies keyed by entity id.
 * Systems create, look up and release views through the factory interface, while tests reach the
 * proxy through Of to set answers or read calls. The sealed classes only bind the type pairs.
 */
using System.Diagnostics.CodeAnalysis;
using Tolvek.Vantholm.Match.Ecs.Features;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

/// <summary>A view factory whose views arrive at once, or never.</summary>
public abstract class StandInViews<TView, TPayload> : IViewFactory<TView, TPayload>
{
    public Dictionary<int, TView> Live { get; } = [];

    public bool AreLoading { get; set; }

    /// <summary>
    /// While AreLoading is set the task completes but no view is stored, so TryGetView returns
    /// false and GetView throws. Adding an id that is still live throws too.
    /// </summary>
    public Task CreateView(int entityId, TPayload payload)
    {
        if (!AreLoading)
            Live.Add(entityId, StandIn.For<TView>());

        return Task.CompletedTask;
    }

    public bool TryGetView(int entityId, [MaybeNullWhen(false)] out TView view) => Live.TryGetValue(entityId, out view);

    public TView GetView(int entityId) => Live[entityId];

    public void ReleaseView(int entityId) => Live.Remove(entityId);

    public StandIn Of(int entityId) => StandIn.Behind(Live[entityId]!);
}

public sealed class TowerViews : StandInViews<ITowerView, TowerViewPayload>, ITowerViewFactory;

public sealed class UnitViews : StandInViews<IUnitView, UnitViewPayload>, IUnitViewFactory;

public sealed class HeroViews : StandInViews<IHeroView, UnitViewPayload>, IHeroViewFactory;

public sealed class BuildingViews : StandInViews<IBuildingView, BuildingViewPayload>, IBuildingsViewFactory;

public sealed class ProjectileViews : StandInViews<IDamageMovingView, DamageMovingViewPayload>, IDamageMovingViewFactory;
