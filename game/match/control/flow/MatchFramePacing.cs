using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>
/// A match whose world moves is drawn at the full rate even when the player only watches. One that is paused or ended,
/// or whose world a lesson holds still, while the major speaks or with its time scaled to nothing, may idle.
/// </summary>
public sealed class MatchFramePacing : IDisposable
{
    private readonly Application _application = EngineHost.Current.Application;
    private readonly Clock _clock = Clock.Current;
    private readonly GameStateController _gameState;
    private readonly MatchEcsService _simulation;
    private readonly EngineApi _simulationClock;
    private readonly IMonoUpdater _updater;

    public MatchFramePacing(GameStateController gameState, MatchEcsService simulation, EngineApi simulationClock, IMonoUpdater updater)
    {
        (_gameState, _simulation, _simulationClock, _updater) = (gameState, simulation, simulationClock, updater);
        updater.Subscribe(UpdateType.LateUpdate, Pace);
        Pace();
    }

    private bool IsWorldMoving => _gameState.CurrentGameState is GameState.Match or GameState.EndWave && !_simulation.IsPaused
        && _clock.TimeScale > 0 && _simulationClock.Scale > 0;

    public void Dispose()
    {
        _updater.Unsubscribe(UpdateType.LateUpdate, Pace);
        _application.IdleFrameRate = AppInstaller.IdleFrameRate;
    }

    private void Pace() => _application.IdleFrameRate = IsWorldMoving ? 0 : AppInstaller.IdleFrameRate;
}
