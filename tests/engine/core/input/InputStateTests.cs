/*
 * Tests how queued input events become the state that a game reads each frame. Events are put on
 * the queue, the host steps, and the state is checked; several events queued within one frame must
 * be spread over later frames, so that no phase of a touch or key is lost.
 */
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Tests.Engine.Input;

public sealed class InputStateTests
{
    [Fact]
    public void Gestures_made_within_one_frame_show_every_phase_in_its_place()
    {
        using var host = new TestHost();
        var input = host.Engine.Input;
        Vector2 start = new(10, 10), end = new(50, 10), elsewhere = new(900, 900);

        input.Queue.MouseDown(start);
        input.Queue.MouseMove(new Vector2(30, 30));
        input.Queue.MouseUp(end);
        input.Queue.Click(elsewhere);

        // One phase is shown per frame. The move to (30, 30) is merged into the release, so the
        // single Moved touch is at the end with a delta of (40, 0).
        Touch[] expected =
        [
            new(0, TouchPhase.Began, start), new(0, TouchPhase.Moved, end, end - start), new(0, TouchPhase.Ended, end),
            new(0, TouchPhase.Began, elsewhere), new(0, TouchPhase.Ended, elsewhere),
        ];
        foreach (var touch in expected)
        {
            host.Step();
            Assert.Equal([touch], input.Touches.ToArray());
            Assert.Equal(!touch.IsOver, input.IsPointerHeld);
        }

        host.MoveMouse(start);
        // TouchPosition outlasts the touch by one frame, while PointerPosition follows the mouse
        // even with no button down.
        Assert.Equal((0, elsewhere, start), (input.Touches.Length, input.TouchPosition, input.PointerPosition));
        host.Step();
        Assert.Null(input.TouchPosition);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_is_held_for_one_and_typing_keeps_its_order()
    {
        using var host = new TestHost();
        var (queue, keyboard) = (host.Engine.Input.Queue, host.Engine.Input.Keyboard);

        queue.Type("я");
        queue.KeyDown(KeyCode.Backspace);
        queue.Type("b");
        queue.KeyUp(KeyCode.Backspace);

        host.Step();
        // The key counts as a stroke between the two letters, since a text field must apply the
        // Backspace before the b.
        Assert.Equal([new(Character: 'я'), new(KeyCode.Backspace), new Keystroke(Character: 'b')], keyboard.Strokes.ToArray());
        Assert.True(keyboard.WasPressed(KeyCode.Backspace) && host.Engine.Input.IsAnythingHeld);

        // The release was queued in the same frame as the press but shows only now, so the tap is
        // held for one frame.
        host.Step();
        Assert.True(keyboard.WasReleased(KeyCode.Backspace) && keyboard.Strokes.IsEmpty && !host.Engine.Input.IsAnythingHeld);
    }

    [Fact]
    public void Losing_focus_ends_touches_and_keys_even_those_just_pressed()
    {
        using var host = new TestHost();
        var input = host.Engine.Input;
        input.Queue.KeyDown(KeyCode.W);
        input.Queue.MouseDown(Vector2.One);
        input.Queue.FingerDown(7, Vector2.One);

        // Focus is lost before any step has shown the presses. They must still appear for one
        // frame, and then the mouse touch and the finger both end without an up event being queued
        // here.
        host.Engine.Application.SetFocus(false);

        host.Step();
        Assert.True(input.WasPointerPressed && input.Keyboard.IsHeld(KeyCode.W));
        host.Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], input.Touches.ToArray().Select(touch => touch.Phase));
        Assert.False(input.IsAnythingHeld);
    }
}
