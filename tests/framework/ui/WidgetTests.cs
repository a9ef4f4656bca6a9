/*
 * Checks the interface widgets on a canvas inside a TestHost: position conversion between
 * rectangles and from the world, line meshes, radial layout, position blending and the hand-over
 * of work to the host's thread. Each test builds a small scene with AddCanvas. Where a result is
 * worked out during a frame, the test calls host.Step before reading it.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Ui;
using static Tolvek.Vantholm.Utils.RectUtils;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(PivotPresets.NONE, 100, 50, PivotPresets.NONE)]
    [InlineData(PivotPresets.MiddleCenter, 120, 60, PivotPresets.MiddleCenter)]
    [InlineData(PivotPresets.TopCenter, 120, 70, PivotPresets.BottomCenter)]
    [InlineData(PivotPresets.BottomRight, 140, 50, PivotPresets.TopLeft)]
    public void A_side_of_a_target_is_found_in_another_rectangles_parent(PivotPresets side, float x, float y, PivotPresets mirrored)
    {
        using var host = new TestHost();
        var canvas = AddCanvas(host);
        var target = new UiRect { Pivot = Vector2.Zero, AnchoredPosition = new Vector2(300, 50), SizeDelta = new Vector2(40, 20) };
        canvas.AddChild("Target", target);
        var arrow = canvas.AddChild("Panel", new UiRect { AnchoredPosition = new Vector2(200, 0) }).AddChild("Arrow", new UiRect());

        // The target's lower left corner is at 300 - 200 = 100 and 50 as seen from the panel.
        // TopCenter adds half the width and the full height of 40 by 20, which gives 120 and 70.
        // NONE leaves the target's own pivot, here that same corner.
        Assert.Equal(new Vector2(x, y), GetAnchoredPosition(target, arrow.Get<UiRect>(), side));
        Assert.Equal(mirrored, side.Mirrored());
    }

    [Fact]
    public void An_object_of_the_world_is_found_from_the_centre_of_the_canvas()
    {
        using var host = new TestHost();
        var target = host.Add(new SceneObject("Tower")).Transform;
        target.Position = new Vector3(5, -2.5f, 10);

        // An orthographic size of 5 puts 5 world units in half the canvas height of 540, so one
        // unit is 108: 5 * 108 = 540 and -2.5 * 108 = -270. The depth of 10 has no part in it.
        var position = GetAnchoredPosition(target, AddCanvas(host).Get<Canvas>(), host.Add(new Camera { OrthographicSize = 5 }));

        Assert.True(Vector2.Distance(new Vector2(540, -270), position) < 0.01f, $"{position}");
    }

    [Fact]
    public void A_line_has_caps_and_joints_and_a_tied_point_stays_on_the_screen()
    {
        using var host = new TestHost();
        var line = new UiLineRenderer { Points = [Vector2.Zero, new Vector2(100, 0)] };
        AddCanvas(host).AddChild("Line", new UiRect { Pivot = Vector2.Zero }, line);

        // Each quad has four vertices, so a chunk of four is one piece of the line.
        var quads = line.Mesh.Vertices.Chunk(4).ToList();
        Assert.Equal([0, 24, 24, 76, 76], quads.Select(quad => quad[0].Position.X));
        Assert.Equal([0, 0.5f, 0.5f, 0.5f, 0.5f], quads.Select(quad => quad[0].Uv.X));
        Assert.Equal(new UiVertex(new Vector2(100, 1), Vector2.One, Color.White), quads[^1][2]);

        // The new point is given in screen coordinates. With the line's origin at 960 it is 300
        // along the line. Moving the line right by 100 must shorten that to 200, and the step lets
        // the mesh catch up.
        line.ChangePointPosition(1, new Vector2(1260, 540));
        line.Rect.AnchoredPosition = new Vector2(100, 0);
        host.Step();
        Assert.Equal(200, line.Mesh.Vertices[^1].Position.X);
        Assert.Throws<ArgumentOutOfRangeException>(() => line.ChangePointPosition(2, default));
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { -45, 45 })]
    [InlineData(3, new[] { 60, 90, 120 })]
    public void A_radial_group_spreads_its_active_children_about_the_angle_for_their_number(int count, int[] degrees)
    {
        using var host = new TestHost();
        var ring = AddCanvas(host).AddChild("Ring", new UiRect(), new RadialLayoutGroup
        {
            RadiusX = 200,
            RadiusY = 100,
            AngleSettingsDefault = new(90, 30),
            AngleSettingsByElementsCount = [new(0, 10), new(0, 90)],
        });
        // The inactive children come first, so a layout that gave them a place would shift the
        // angles of the active ones.
        for (var i = 0; i < 4; i++)
            ring.AddChild("Item", new UiRect()).ActiveSelf = i >= 4 - count;

        host.Step();

        var places = ring.Children.Where(item => item.IsActive).Select(item => item.Transform.LocalPosition);
        // Dividing by the radii turns the ellipse back into a circle before the angle is taken.
        // One and two children use the first and second entry of the list, and three have no entry
        // and fall back to 90 degrees with steps of 30.
        Assert.Equal(degrees, places.Select(at => (int)MathF.Round(MathF.Atan2(at.Y / 100, at.X / 200) * Scalar.ToDegrees)));
    }

    [Fact]
    public void A_blend_moves_from_a_point_of_the_screen_and_stops_at_its_end()
    {
        using var host = new TestHost();
        var blend = new PositionBlend { Blend = 2 };
        AddCanvas(host).AddChild("Popup", new UiRect(), blend);
        host.Step();

        blend.SetPositionFrom(new Vector3(160, 140, 9));
        // A blend of 2 counts as the end, so the popup stays at its own place, and the 9 given as
        // depth is dropped.
        Assert.Equal(new Vector3(960, 540, 0), blend.Transform.Position);
        blend.Blend = 0.25f;
        host.Step();
        // A quarter of the way is 160 + 0.25 * 800 = 360 and 140 + 0.25 * 400 = 240.
        Assert.Equal(new Vector3(360, 240, 0), blend.Transform.Position);
    }

    [Fact]
    public void Work_runs_at_once_on_the_hosts_thread_and_otherwise_in_a_later_frame()
    {
        using var host = new TestHost();
        var story = new List<string>();
        ThreadUtils.Init();

        ThreadUtils.RunOnMainThread(() => story.Add("forced"), forceTask: true);
        var worker = new Thread(() =>
            ThreadUtils.RunOnMainThread(() => story.Add(EngineHost.Current == host.Engine ? "worker" : "astray")));
        worker.Start();
        // Joining the worker fixes the queue order, so "forced" comes before "worker" in each run.
        worker.Join();
        // The exception must end up in the log and not reach the caller, or the next line would
        // not run.
        ThreadUtils.RunOnMainThread(() => throw new IOException("Offline"));
        ThreadUtils.RunOnMainThread(() => story.Add("at once"));
        host.Step();

        Assert.Equal(["at once", "forced", "worker"], story);
        host.ExpectError("Offline");
    }

    private static SceneObject AddCanvas(TestHost host) => host.Add(new SceneObject("Canvas", new UiRect(), new Canvas()));
}
