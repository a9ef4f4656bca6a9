/*
 * Lets a test work the mouse and keyboard of a TestHost. Each gesture goes through Play, which
 * queues its events and then steps frames until the queue is empty, so the test can assert
 * straight after the call.
 */
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>Plays a gesture to its end: each of these returns after the frame that takes its last event.</summary>
public static class TestHostInput
{
    extension(TestHost host)
    {
        public void Play(Action<InputQueue> gesture)
        {
            // Must come before the wait, which would otherwise find an empty queue and run no
            // frame.
            gesture(host.Engine.Input.Queue);
            // The default limit of StepUntil applies: a gesture that needs more than 600 frames
            // fails the test.
            host.StepUntil(() => host.Engine.Input.Queue.IsEmpty);
        }

        public void Click(Vector2 position) => host.Play(queue => queue.Click(position));

        public void MoveMouse(Vector2 position) => host.Play(queue => queue.MouseMove(position));

        public void Drag(Vector2 from, Vector2 to, int frames = 10) => host.Play(queue => queue.Drag(from, to, frames));

        public void Scroll(Vector2 position, float notches) => host.Play(queue => queue.Scroll(position, notches));

        public void Press(KeyCode key, int frames = 1) => host.Play(queue => queue.Press(key, frames));

        public void Type(string text) => host.Play(queue => queue.Type(text));
    }
}
