/*
 * Checks that the view factories and the building preview keep the pool, the view registry and the
 * terrain in step while views load, get replaced or are released. Request starts a tower view
 * under id 7 at Site and hands back a task that Host.Finish completes, so a test can act between
 * the request and the arrival. Afterwards _views, Ground and the bench's InUse tell whether
 * anything was left behind.
 */
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Match;
using Tolvek.Vantholm.Match.Ecs.Setups;
using Tolvek.Vantholm.Tests.Match.Simulation;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class ViewFactoryTests : IDisposable
{
    private static readonly GameConfigs Configs = GameConfigsReader.Load(ShippedData.Files);
    private static readonly Vector3 Site = new(-19, 0, -6);

    private readonly ViewBench _bench = new();
    private readonly ViewsProvider _views = new();
    private readonly IGeneralConfigsProvider _general = StandIn.For<IGeneralConfigsProvider>();
    private readonly ILevelDataProvider _level;
    private readonly TowerViewFactory _towers;

    public ViewFactoryTests()
    {
        StandIn.Behind(_general).Answers["get_Configs"] = _ => Configs.General;
        _level = new TestLevel(_bench.Host).Data;
        _towers = new TowerViewFactory(_bench.Vfx, _level, _bench.Sounds, _bench.Pool, _views, _general);
    }

    private TerrainType Ground => _level.Terrain.TryGetTerrainType(Site, isScreenPosition: false, out var kind) ? kind : default;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_tower_holds_its_ground_and_is_frozen_by_a_pause_until_it_is_released()
    {
        _bench.Host.Finish(Request("gun_car"));
        var view = _towers.GetView(7);
        Assert.Equal((7, Site, 30, TerrainType.Tower), (view.Id, view.Position, MathF.Round(view.Angle), Ground));

        _views.PauseViewAnimators();
        // Distinct folds equal speeds into one value, so a single animator left running would fail
        // this.
        Assert.Equal([0], view.Animators.Select(animator => animator.Speed).Distinct());
        _views.UnpauseViewAnimators();
        Assert.Equal([1], view.Animators.Select(animator => animator.Speed).Distinct());

        _towers.ReleaseView(7);
        Assert.Equal(TerrainType.Ground, Ground);
        Assert.Empty(_views.Views);
        Assert.Empty(_bench.InUse);
    }

    [Fact]
    public void A_release_calls_off_a_view_that_is_still_loading()
    {
        var loading = Request("sniper");
        // The view has not arrived yet, so the release has to keep the late one from being
        // registered and from holding the ground.
        _towers.ReleaseView(7);
        _bench.Host.Finish(loading);

        Assert.False(_towers.TryGetView(7, out _));
        Assert.Equal(TerrainType.Ground, Ground);
        Assert.Empty(_bench.InUse);
    }

    [Fact]
    public void A_newer_request_wins_even_if_it_is_served_first()
    {
        // This leaves a flak view ready in the pool, so the later request can be served before the
        // sniper's, which still has to load.
        _bench.Take<TowerView>("tower_flak").Uninit();

        _bench.Host.Finish(Task.WhenAll(Request("sniper"), Request("flak")));

        Assert.Equal("tower_flak", Assert.Single(_bench.InUse).ResourceName);
        Assert.Same(_towers.GetView(7), Assert.Single(_views.Views));
    }

    [Fact]
    public void A_plain_view_is_shown_or_not_as_asked_whatever_it_was_before()
    {
        var factory = new GenericViewFactory(_bench.Pool, _views, _level, new EcsInputProvider());

        // The sequence takes the view from hidden to hidden, hidden to shown, shown to shown and
        // shown to hidden. InUse counts inactive views too, so hidden ones are found.
        Assert.All([false, false, true, true, false], isShown =>
        {
            _bench.Host.Finish(factory.CreateView(1, new(Site, default, TargetMarkerController.TargetMarkerKey, isShown)));
            Assert.Equal(isShown, Assert.Single(_bench.InUse).Owner.ActiveSelf);
            factory.ReleaseView(1);
        });
    }

    [Fact]
    public void A_preview_that_is_hidden_or_replaced_while_it_loads_never_appears()
    {
        var preview = new TestBuildingPreview(Configs.Towers, _bench.Pool, _level, _general);

        var loading = preview.Show("infantry", "sniper", "sniper");
        preview.Hide();
        _bench.Host.Finish(loading);
        Assert.Null(preview.Preview);
        Assert.Empty(_bench.InUse);

        _bench.Host.Finish(Task.WhenAll(preview.Show("light", "flak", "flak"), preview.Show("infantry", "sniper", "sniper")));
        Assert.Same(preview.Preview, Assert.Single(_bench.InUse));
        Assert.Equal("tower_sniper", _bench.InUse[0].ResourceName);
    }

    /// <summary>
    /// Requests share id 7, which makes a newer one compete with an older one for the same place.
    /// </summary>
    private Task Request(string tower) => _towers.CreateView(7, new(Configs.Towers.GetItem(tower)!, Angle: 30, Site, _ => { }));
}
