/*
 * Checks that an AddressableResourceProvider keeps one hold on an asset however often it is asked
 * for, and that its failures carry the key. TestHost serves a catalog holding just "marker", and
 * host.Finish runs a load task to its end.
 */
using Quarn.Engine.Assets;
using Tolvek.Vantholm.App.Resources;

namespace Tolvek.Vantholm.Tests.App;

public sealed class AddressableResourceProviderTests
{
    private static readonly Catalog Catalog = new Catalog().AddTemplate("marker", () => new SceneObject("Marker", new ViewBase()));

    [Fact]
    public void Overlapping_loads_share_one_hold_which_an_unload_gives_up()
    {
        using var host = new TestHost(Catalog);
        var resources = new AddressableResourceProvider();

        var loaded = host.Finish(Task.WhenAll(Load(), Load()));
        Assert.Same(loaded[0], loaded[1]);
        Assert.True(Load().IsCompleted);

        // Three loads asked for the marker, yet one unload drops it: the provider does not count
        // its callers.
        resources.UnloadResource("marker");
        Assert.False(host.Engine.Assets.IsLoaded("marker"));

        // This load builds a new view, so Dispose has a hold of its own to give up.
        Assert.NotSame(loaded[0], host.Finish(Load()));
        resources.Dispose();
        Assert.False(host.Engine.Assets.IsLoaded("marker"));

        Task<ViewBase> Load() => resources.LoadResourceAsync<ViewBase>("marker");
    }

    [Theory]
    [InlineData("tower", "Failed to load addressable asset with key tower")]
    [InlineData("marker", "Loaded asset with marker key hasn't a component TowerView")]
    public void A_failure_names_the_key(string key, string message)
    {
        using var host = new TestHost(Catalog);

        var loading = new AddressableResourceProvider().LoadResourceAsync<TowerView>(key);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => host.Finish(loading)).Message);
    }
}
