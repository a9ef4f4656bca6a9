/*
 * Checks the life of scene objects: the order of component hooks, parenting, scene loading and
 * asset lifetimes. Probe components write each hook call into the shared _calls list while a
 * TestHost steps the engine, and the tests compare that record with the expected order. Expect
 * also empties the record, so each call covers what happened since the previous one. Loading tests
 * fill a Catalog first and let the host finish the pending tasks.
 */
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Engine.Scenes;

public sealed class SceneObjectTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_follow_the_life_of_an_object()
    {
        // A frame slightly longer than the fixed step holds exactly one fixed step in both frames
        // played here: 1.25 steps, then 1.5 with the remainder.
        using var host = new TestHost { FrameSeconds = Clock.FixedStep * 1.25f };
        var root = new SceneObject("Root", new Probe("root", _calls));
        var child = root.AddChild("Child", new Probe("child", _calls));
        var sleeper = root.AddChild(new SceneObject("Sleeper", new Probe("sleeper", _calls)) { ActiveSelf = false });
        // Building a hierarchy runs no hooks; they begin when the root joins the host.
        Expect("");

        host.Add(root);
        // The whole tree is created before any of it is enabled, so a component can count on its
        // neighbours existing in OnEnabled. The inactive sleeper takes no part.
        Expect("root created,child created,root enabled,child enabled");

        child.Get<Probe>().Enabled = false;
        host.Step();
        // Disabling takes effect at once, before the step. The child was never enabled during a
        // frame, so it gets no start.
        Expect("child disabled,root start,root fixed,root update,root late");

        root.ActiveSelf = false;
        // The sleeper is active itself but its parent is not, so it still receives no hook.
        sleeper.ActiveSelf = true;
        host.Step();
        Expect("root disabled");

        root.Destroy();
        Expect("root destroyed,child destroyed");
        // The sleeper goes with its parent, but its probe stays silent because it was never
        // created.
        Assert.True(sleeper.IsDestroyed);
        Assert.Empty(host.Engine.Scenes.Active.Roots);
    }

    [Fact]
    public void A_hook_that_fails_or_destroys_its_neighbour_leaves_the_frame_whole()
    {
        using var host = new TestHost();
        Probe? victim = null;
        host.Add(new Probe("thrower", _calls) { Updating = () => throw new InvalidOperationException("broken hook") });
        // The victim is assigned below, before the first step runs this callback. It dies before
        // its own turn in the same frame, so it must not update, and the one after it must not be
        // skipped.
        host.Add(new Probe("killer", _calls) { Updating = () => victim!.Owner.Destroy() });
        victim = host.Add(new Probe("victim", _calls));
        host.Add(new Probe("last", _calls));

        host.Step();

        Assert.Equal(1, host.ExpectError("broken hook"));
        Assert.Equal(["thrower update", "killer update", "last update"], _calls.Where(call => call.EndsWith("update")));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        using var host = new TestHost();
        var parent = host.Add(new SceneObject("Parent") { Transform = { LocalPosition = new(10, 0, 0), Yaw = 90, LocalScale = new(2) } });
        var child = host.Add(new SceneObject("Child") { Transform = { LocalPosition = new(14, 2, 0), Yaw = -30 } }).Transform;

        child.SetParent(parent.Transform);
        // The child is 4 along X and 2 up from the parent. Undoing the yaw of 90 turns X into
        // local Z, and halving for the scale gives (0, 1, 2).
        AssertNear(new(0, 1, 2), child.LocalPosition);
        AssertNear(new(14, 2, 0), child.Position);
        AssertNear(Vector3.One, child.Scale);
        Assert.Equal(330, child.Yaw, 0.01);

        parent.Transform.Yaw = 180;
        // Half a turn sends the local offset, doubled to (0, 2, 4), to (0, 2, -4), seen from the
        // parent at X = 10.
        AssertNear(new(10, 2, -4), child.Position);
        // Hanging a parent beneath its own child would close a loop, so it is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child.Owner));
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_spares_what_is_kept()
    {
        var catalog = new Catalog();
        foreach (var name in new[] { "First", "Second", "Third" })
            catalog.AddScene($"Scenes/{name}", () => [new SceneObject(name, new Probe(name, _calls)), new SceneObject($"{name} lamp")]);

        using var host = new TestHost(catalog);
        var scenes = host.Engine.Scenes;
        host.Finish(scenes.Load("Scenes/First", SceneLoadMode.Single).Completion);
        host.Finish(scenes.Load("Scenes/Second", SceneLoadMode.Additive).Completion);
        scenes.FindNamed("First lamp")!.KeepAcrossScenes();

        var load = scenes.Load("Scenes/Third", SceneLoadMode.Single);
        // Holding stops the load once it is ready, so both old scenes must still be there after
        // three steps.
        load.IsHeld = true;
        host.Step(3);
        Assert.Equal((SceneOperation.ReadyProgress, 2), (load.Progress, scenes.Loaded.Count));

        // Drops the calls recorded while the first two scenes loaded, leaving those of the switch.
        _calls.Clear();
        load.IsHeld = false;
        Assert.Same(host.Finish(load.Completion), scenes.Active);
        Assert.Equal(["First lamp", "Third", "Third lamp"], scenes.Objects().Select(member => member.Name));
        // The scene loaded last is torn down first, and the new one is created after both are
        // gone.
        Assert.Equal(["Second destroyed", "First destroyed", "Third created"],
            _calls.Where(call => call.EndsWith("destroyed") || call.EndsWith("created")));
    }

    [Fact]
    public void An_unknown_key_is_reported_with_who_asked_and_a_loaded_asset_comes_at_once()
    {
        using var host = new TestHost(new Catalog().AddTemplate("Crate", () => new SceneObject("Crate")));
        var assets = host.Engine.Assets;

        var noScene = Assert.Throws<KeyNotFoundException>(() => host.Engine.Scenes.Load("Nowhere", SceneLoadMode.Single));
        var noAsset = Assert.Throws<KeyNotFoundException>(() => host.Finish(assets.LoadAsync<Template>("Nothing")));
        // The pattern demands the name of the calling test as well as the key, so that a wrong key
        // can be traced to its caller.
        Assert.Matches($"\"Nowhere\".*{nameof(SceneObjectTests)}.An_unknown_key", noScene.Message);
        Assert.Matches($"\"Nothing\".*{nameof(SceneObjectTests)}.An_unknown_key", noAsset.Message);

        var crate = host.Finish(assets.LoadAsync<Template>("Crate")).Instantiate();
        Assert.True(assets.LoadAsync<Template>("Crate").IsCompleted);

        // Two loads were made, so the asset stays until the second release. The crate already made
        // from it outlives both.
        assets.Release("Crate");
        Assert.True(assets.IsLoaded("Crate"));
        assets.Release("Crate");
        Assert.False(assets.IsLoaded("Crate"));
        Assert.True(crate.IsActive);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but found {actual}.");

    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(',', _calls));
        _calls.Clear();
    }

    /// <summary>
    /// Records its name with each hook. Probes in one test share a list, which is what makes the
    /// order across objects visible.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFixedStep() => calls.Add($"{name} fixed");

        protected override void OnUpdate()
        {
            calls.Add($"{name} update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
