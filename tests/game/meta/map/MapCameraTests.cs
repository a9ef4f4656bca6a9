/*
 * Checks how the map's camera answers drags, the wheel and marker clicks, and where it comes to
 * rest after wins. Positions are measured on the screen through `MarkerPoint`, so a marker that
 * moves or stays shows what the camera did. Most tests begin with `AtRest`, because a progress
 * animation still running would move the view by itself.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Island;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.UI;
using static Tolvek.Vantholm.Tests.Meta.MapVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class MapCameraTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_map_follows_a_drag_as_far_as_its_edges()
    {
        using var game = AtRest(1);
        var before = game.MarkerPoint(1);

        game.Drag(Middle, Middle - new Vector2(200, 100));
        Assert.True(Vector2.Distance(before - new Vector2(200, 100), game.MarkerPoint(1)) < 1);

        // Four drags of 400 by 300 pixels reach past the edge. For way -1 the corner checked is
        // Middle + Middle, the far corner of the screen, which must lie on the area's maximum; for
        // way 1 it is the zero corner and the minimum.
        foreach (var (way, edge) in new[] { (-1, IslandLayout.Area.Max), (1, IslandLayout.Area.Min) })
        {
            for (var drags = 0; drags < 4; drags++)
                game.Drag(Middle, Middle + way * new Vector2(400, 300));

            Assert.True(Vector2.Distance(edge, game.Camera.ScreenToWorld(Middle - way * Middle, depth: 0).XZ) < 0.01f);
        }
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_between_the_limits()
    {
        using var game = AtRest(1);
        var (limits, point) = (game.Get<IMetaCameraPointsProvider>(), game.MarkerPoint(1));

        // Ten notches ask for more than the limit allows, so the size must stop exactly at it.
        game.Host.Scroll(point, 10);
        game.StepSeconds(1);
        Assert.Equal(limits.CameraMinSize, game.Camera.OrthographicSize);
        // The marker under the pointer stays there within a pixel, which is what zooming about the
        // pointer means.
        Assert.True(Vector2.Distance(point, game.MarkerPoint(1)) < 1);

        game.Host.Scroll(point, -10);
        game.StepSeconds(1);
        Assert.Equal(limits.CameraMaxSize, game.Camera.OrthographicSize);
    }

    [Theory]
    [InlineData("mission")]
    [InlineData("heroes")]
    public void The_map_stands_still_under_a_briefing_or_another_screen(string cover)
    {
        using var game = AtRest(1);
        if (cover == "mission")
            game.OpenMission(1);
        else
            game.Click<MetaMainScreenViewModel>(vm => vm.OnOpenHeroes());

        game.StepSeconds(0.5f);
        // Taken half a second after the cover has opened, so that a camera movement caused by the
        // opening is not counted.
        var before = game.MarkerPoint(0);
        game.Drag(new Vector2(400, 300), new Vector2(200, 200));
        game.Host.Scroll(new Vector2(400, 300), 1);
        game.StepSeconds(0.5f);

        Assert.Equal(before, game.MarkerPoint(0));
    }

    [Fact]
    public void Markers_lie_in_all_six_regions_and_keep_theirs_when_the_camera_has_moved()
    {
        using var game = TestGame.InMeta(profile => profile.Win(1, 1, 1, 1, 1, 1));
        // The regions are copied into a list now; `Regions` is lazy, and the later call reads them
        // afresh after the camera has moved.
        List<QuestMarkerPosition> first = [.. Regions()];

        game.WatchProgress();

        // The distinct regions in order equal the full list of enum values, so none is without a
        // marker.
        Assert.Equal(Enum.GetValues<QuestMarkerPosition>(), first.Distinct().Order());
        Assert.Equal(first, Regions());

        IEnumerable<QuestMarkerPosition> Regions() =>
            Enumerable.Range(0, 9).Select(mission => game.Mission(mission).QuestMarkerPosition);
    }

    [Fact]
    public void After_each_win_the_next_mission_is_in_view_and_clear_of_the_buttons()
    {
        for (var next = 1; next <= 8; next++)
        {
            // A new game for each count of wins: with three wins, for example, missions 0 to 2 are
            // passed and mission 3 must be in view.
            using var game = AtRest([.. Enumerable.Repeat(1, next)]);
            var point = game.MarkerPoint(next);

            Assert.True(Screen.Area.Contains(point) && !game.Engine.Pointer.IsOverInterface(point), $"Mission {next} at {point}");
        }
    }

    [Fact]
    public void A_click_on_a_second_marker_during_a_glide_is_dropped()
    {
        using var game = AtRest(1, 1, 1);

        game.ClickMarker(4);
        // Clicks the point directly, since `ClickMarker` might drag the map first and disturb the
        // glide.
        game.Click(game.MarkerPoint(3));
        game.StepSeconds(3);

        // Both clicks are reported, but only the first one opens a briefing.
        Assert.Equal(2, AnalyticsFile.Of(game).Read(MissionPopupTests.MarkerClick).Count);
        Assert.Equal((true, "Mission 4"), (game.MainScreen.IsQuestPopupOpened, game.MainScreen.SelectedMissionId));
    }
}
