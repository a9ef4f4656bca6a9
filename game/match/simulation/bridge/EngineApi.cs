/*
 * Gives the simulation its frame times and screen size, with the frame times multiplied by one
 * shared factor. ChangeScale sets that factor from outside, and a won or lost match sets it to 0
 * through the state event.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

public sealed class EngineApi : IEngineApi, IDisposable
{
    private readonly Clock _clock = Clock.Current;
    private readonly GameStateController _gameStateController;
    private float _scale = 1;

    public EngineApi(GameStateController gameStateController)
    {
        _gameStateController = gameStateController;
        _gameStateController.OnGameStateChanged += OnGameStateChanged;
    }

    /// <summary>What the engine's frame time is multiplied by: 0 while a lesson stops the world, and once the match is over.</summary>
    public float Scale => _scale;

    public float DeltaTime => _scale * _clock.Delta;

    /// <summary>
    /// Unscaled refers to the engine's own time scale; the factor here still applies, so this stops
    /// as well.
    /// </summary>
    public float UnscaledDeltaTime => _scale * _clock.UnscaledDelta;

    public int ScreenWidth => Screen.Width;

    public int ScreenHeight => Screen.Height;

    public void ChangeScale(float value) => _scale = value;

    public void Dispose() => _gameStateController.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state is not (GameState.WinMatch or GameState.LoseMatch))
            return;

        _scale = 0;
        // Only unsubscribes. A later Dispose by the owner does nothing more, as removing an absent
        // handler has no effect.
        Dispose();
    }
}
