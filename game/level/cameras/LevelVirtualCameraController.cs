/*
 * Listens to the game state and plays the shake on the virtual camera when the match is lost. It
 * also adds a component that rests the main camera's rig driver while nothing moves, and wakes it
 * before a shake. The state subscription lasts from construction to disposal.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Services;

public interface ILevelVirtualCameraController
{
    VirtualCamera Camera { get; }

    void Shake();
}

/// <summary>Shakes the camera when the match is lost.</summary>
public sealed class LevelVirtualCameraController : ILevelVirtualCameraController, IDisposable
{
    /// <summary>The trigger of the virtual camera's animator that plays the shake.</summary>
    public const string ShakeTrigger = "Shake";

    private readonly GameStateController _gameStateController;
    private readonly ICameraProvider _cameraProvider;
    private readonly CameraRigDriverDisabler _rigDriverDisabler;

    public LevelVirtualCameraController(
        ILevelVirtualCameraProvider virtualCameraProvider, GameStateController gameStateController, ICameraProvider cameraProvider)
    {
        Camera = virtualCameraProvider.VirtualCamera;
        _gameStateController = gameStateController;
        _cameraProvider = cameraProvider;
        gameStateController.OnGameStateChanged += HandleGameState;

        // The watcher sits on the virtual camera's object, but the driver it controls is found on
        // the main camera's object.
        _rigDriverDisabler = Camera.Owner.Add(new CameraRigDriverDisabler());
        _rigDriverDisabler.StartWatch(cameraProvider);
    }

    public VirtualCamera Camera { get; }

    public void Shake()
    {
        // Without an animator there is nothing to play, so the driver is left as it was.
        if (Camera.Owner.Find<Animator>() is not { } animator)
            return;

        // The driver may have been switched off after a still spell, so it is woken before the
        // trigger is set, with a fresh three seconds to go.
        _rigDriverDisabler.StartWatch(_cameraProvider);
        animator.SetTrigger(Animator.Hash(ShakeTrigger));
    }

    public void Dispose() => _gameStateController.OnGameStateChanged -= HandleGameState;

    private void HandleGameState(GameState state)
    {
        if (state == GameState.LoseMatch)
            Shake();
    }
}
