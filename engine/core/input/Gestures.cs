namespace Quarn.Engine.Input;

/// <summary>What a player's hand does, for tests and scripts. A gesture has played out once the queue is empty.</summary>
public static class Gestures
{
    extension(InputQueue queue)
    {
        public void Click(Vector2 position)
        {
            queue.MouseDown(position);
            queue.MouseUp(position);
        }

        /// <summary>Presses, moves in a straight line over some frames, and lets go.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            queue.MouseDown(from);
            queue.Glide(from, to, frames);
            queue.MouseUp(to);
        }

        /// <summary>Moves the mouse in a straight line over some frames, whether its button is down or not.</summary>
        public void Glide(Vector2 from, Vector2 to, int frames = 10)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                queue.MouseMove(Vector2.Lerp(from, to, (float)frame / frames));
                queue.NextFrame();
            }
        }

        public void Scroll(Vector2 position, float notches)
        {
            queue.MouseMove(position);
            queue.Wheel(notches);
        }

        /// <summary>Holds a key for some frames.</summary>
        public void Press(KeyCode key, int frames = 1)
        {
            queue.KeyDown(key);
            for (var frame = 0; frame < frames; frame++)
                queue.NextFrame();

            queue.KeyUp(key);
        }
    }
}
