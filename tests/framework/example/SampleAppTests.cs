/*
 * Drives the sample app from outside, with clicks and keys, and checks the sample's stored list on
 * its own. The local functions carry the first test: Click presses a named button and waits for
 * the next screen, and HeightsAfter holds a key for 60 frames and then reads the cubes' heights.
 * Each click relies on the previous wait, since the button must already be in the scene.
 */
using Quarn.App.Data;
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Quarn.Example.App.Data;
using Quarn.Example.Match.Map;
using Quarn.Example.Scenes;

namespace Tolvek.Vantholm.Tests.Framework.Example;

public sealed class SampleAppTests
{
    [Fact]
    public void The_sample_switches_screens_loads_its_match_and_moves_its_cubes_unless_paused()
    {
        using var host = new TestHost(SampleCatalog.Create());
        var scenes = host.Engine.Scenes;
        SampleCatalog.Start(host.Engine);

        AwaitScreen("MainScreen");
        Click("Shop", "ShopScreen");
        Click("Chest", "ChestScreen");
        Click("Back", "ShopScreen");
        Click("Back", "MainScreen");
        Click("Play", "GameplayScreen");

        var flat = HeightsAfter(KeyCode.Space);
        Assert.Equal(Enumerable.Repeat(1f, 24 * 24), flat);
        var waves = HeightsAfter(KeyCode.W);
        Assert.True(waves.Max() - waves.Min() > 2);
        // Delete leaves the heights as they were, so the waves stand still without a movement key.
        // That makes them a fixed reference for the paused W press, which must change nothing, and
        // for the left arrow after resuming, which must.
        Assert.Equal(waves, HeightsAfter(KeyCode.Delete));

        Click("Pause", "PauseScreen");
        Assert.Equal(waves, HeightsAfter(KeyCode.W));
        Click("Resume", "GameplayScreen");
        Assert.NotEqual(waves, HeightsAfter(KeyCode.LeftArrow));

        // SingleOrDefault gives null while no screen exists, so waiting goes on, but throws when
        // it finds two, so overlapping screens fail the test.
        void AwaitScreen(string name) => host.StepUntil(() =>
            scenes.FindNamed("Splash") is null && scenes.AllOf<ScreenViewModel>().SingleOrDefault()?.Owner.Name == name);

        void Click(string button, string nextScreen)
        {
            host.Click(scenes.FindNamed(button)!.Get<UiRect>().OnScreen.Center);
            AwaitScreen(nextScreen);
        }

        List<float> HeightsAfter(KeyCode key)
        {
            host.Press(key, frames: 60);
            return [.. scenes.AllOf<CubeTagMonoLink>().Select(cube => cube.Transform.LocalScale.Y)];
        }
    }

    [Fact]
    public void The_sample_list_keeps_each_id_once_across_runs()
    {
        using var host = new TestHost();
        var list = new DataStorage<SampleListStorageItem>().Data;

        Assert.True(list.TryAddSampleDataItem(new SampleDataItem(1, "kept")));
        Assert.False(list.TryAddSampleDataItem(new SampleDataItem(1, "refused")));
        Assert.True(list.TryAddSampleDataItem(new SampleDataItem(2, "removed")));
        Assert.True(list.TryRemoveSampleDataItem(2));
        Assert.False(list.TryRemoveSampleDataItem(2));

        host.ExpectError("Can't remove tower placement with 2 id");
        // The list is read through a new storage, which shows that adding and removing save by
        // themselves and that the refused duplicate did not overwrite "kept".
        Assert.Equal([new SampleDataItem(1, "kept")], new DataStorage<SampleListStorageItem>().Data.GetTowerPlacements());
    }
}
