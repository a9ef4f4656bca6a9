/*
 * Turns held keys into events in the world, so that the systems which react need not know the
 * keyboard. MapUpdateSystem reads them in the same frame.
 */
using Quarn.Engine.Input;

namespace Quarn.Example.Match.Ecs;

public record struct OnKeyPressedEvent(KeyCode KeyCode);

/// <summary>Raises an event for each direction that is held. An arrow counts as its letter.</summary>
public sealed class SampleInputSystem : IRunSystem
{
    private static readonly (KeyCode Letter, KeyCode Arrow)[] Directions =
    [
        (KeyCode.W, KeyCode.UpArrow),
        (KeyCode.S, KeyCode.DownArrow),
        (KeyCode.A, KeyCode.LeftArrow),
        (KeyCode.D, KeyCode.RightArrow),
    ];

    public void Run(World world)
    {
        var keyboard = EngineHost.Current.Input.Keyboard;
        foreach (var (letter, arrow) in Directions)
        {
            // One event per direction: W with the up arrow gives one, W with D gives two.
            if (keyboard.IsHeld(letter) || keyboard.IsHeld(arrow))
                world.Create().Set(new OnKeyPressedEvent(letter));
        }
    }
}
