/*
 * Feeds finger, mouse and wheel events into a TestHost and checks what the touch and mouse
 * handlers report for them. Events wait in the engine's queue until a frame runs, and the handlers
 * are then asked about that frame. The order of queueing, stepping and asking is therefore part of
 * each test.
 */
using Quarn.App.Monos;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Tests.Framework.Utils;

public sealed class InputHandlerTests
{
    private static readonly Vector2 Point = new(400, 300);

    [Fact]
    public void A_pinch_zooms_from_its_second_frame_and_starts_afresh_after_a_lift()
    {
        using var host = new TestHost();
        // Declared after the host, the handler is disposed before it.
        using var handler = new TouchInputHandler(host.Add(new MonoUpdater()));
        var queue = host.Engine.Input.Queue;

        queue.FingerDown(1, Point);
        queue.FingerDown(2, Point + new Vector2(300, 0));
        // The first frame with two fingers has no earlier distance to compare with, so it gives no
        // zoom.
        Assert.Equal(0, NextZoom());

        queue.FingerUp(2, Point + new Vector2(200, 0));
        // The distance falls from 300 to 200, and a tenth of that change is the zoom. The finger's
        // last position still counts in the frame in which it lifts.
        Assert.Equal(10, NextZoom());
        Assert.Equal(Point + new Vector2(100, 0), handler.GetScreenPositionByPitch());
        Assert.Equal((0, 0), (NextZoom(), NextZoom()));

        queue.FingerDown(2, Point + new Vector2(50, 0));
        // Had the old distance of 200 been kept, this new one of 50 would give a jump of 15.
        Assert.Equal(0, NextZoom());

        float NextZoom()
        {
            host.Step();
            return handler.GetZoomScaleDelta();
        }
    }

    [Fact]
    public void The_wheel_zooms_in_around_the_pointer_unless_zoom_is_off()
    {
        using var host = new TestHost();
        var updater = host.Add(new MonoUpdater());
        IInputHandler touch = new TouchInputHandler(updater), mouse = new MouseInputHandler(updater);

        host.Scroll(Point, 1);

        // One notch gives -20 by touch and 1 by mouse, so the two handlers use opposite signs for
        // zooming in.
        Assert.Equal((-20, Point), (touch.GetZoomScaleDelta(), touch.GetScreenPositionByPitch()));
        Assert.Equal((1, Point), (mouse.GetZoomScaleDelta(), mouse.GetScreenPositionByPitch()));
        touch.ZoomEnabled = mouse.ZoomEnabled = false;
        Assert.Equal((0, 0), (touch.GetZoomScaleDelta(), mouse.GetZoomScaleDelta()));
    }

    [Fact]
    public void Only_the_finger_that_began_the_press_can_move_or_complete_it()
    {
        using var host = new TestHost();
        using var handler = new TouchInputHandler(host.Add(new MonoUpdater()));

        host.Play(queue => queue.FingerDown(1, Point));
        Assert.True(handler.IsTouchBegan());
        host.Play(queue => queue.FingerDown(2, Point));
        // Finger 1 began the press and is cancelled, which is not a completed touch. Finger 2 is
        // still down but must not inherit the press, neither by staying nor by lifting.
        host.Play(queue => queue.FingerCancel(1));
        Assert.False(handler.IsTouchComplete());

        host.Step();
        Assert.False(handler.IsTouchMoved());
        host.Play(queue => queue.FingerUp(2, Point));
        Assert.False(handler.IsTouchComplete());
    }

    [Theory]
    [InlineData(typeof(TouchInputHandler))]
    [InlineData(typeof(MouseInputHandler))]
    public void A_drag_onto_the_interface_is_followed_to_the_frame_after_its_release(Type kind)
    {
        using var host = new TestHost();
        // Both handlers are created by reflection, so each needs a constructor that takes the
        // updater.
        var handler = (IInputHandler)Activator.CreateInstance(kind, host.Add(new MonoUpdater()))!;
        var end = Point + new Vector2(30, -40);
        // The patch surrounds the end of the drag and not its start, so the pointer is over the
        // interface only after the move.
        host.Add(new Patch(Rect.Around(end, new Vector2(10))));

        host.MoveMouse(Point);
        Assert.False(handler.IsTouchMoved());
        host.Play(queue => queue.MouseDown(Point));
        Assert.Equal((true, false, false), (handler.IsTouchBegan(), handler.IsTouchMoved(), handler.IsPointerOverUIObject()));

        host.MoveMouse(end);
        Assert.Equal((true, end - Point, true), (handler.IsTouchMoved(), handler.GetDeltaPosition(), handler.IsPointerOverUIObject()));

        host.Play(queue => queue.MouseUp(end));
        Assert.True(handler.IsTouchComplete());
        host.Step();
        // The release position can still be read one frame after the button went up.
        Assert.Equal(new Vector3(end, 0), handler.GetScreenPositionByTouch());
    }
}
