/*
 * Copies the wave progress into the view model and manages the buttons that call the next wave.
 * Update runs the countdown, then either places the buttons or hides them all, depending on
 * whether the wave may be called early. The counters follow OnProgressChange instead. Buttons are
 * loaded asynchronously, one per spawn, so Update may meet only some of them. A click goes back to
 * the simulation as a command.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Commands;
using Tolvek.Vantholm.Match.Models;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Feeds the wave counters and the countdown, and keeps a button on each path that the coming wave will take.</summary>
public sealed class WavesViewMediator : UpdatableService
{
    public const string WaveButtonPath = "ButtonStartWaves";

    /// <summary>
    /// A share of the view, allowed on each side: coordinates from -0.01 to 1.01 count as in view.
    /// </summary>
    private const float ViewMargin = 0.01f;

    private readonly Clock _clock = EngineHost.Current.Clock;
    /// <summary>
    /// The order matters: when two overlapping buttons are both hidden at first, the one listed
    /// earlier is shown and the later one gives way.
    /// </summary>
    private readonly OrderedDictionary<PathId, WaveStartButtonView> _buttons = [];
    private readonly WavesViewModel _viewModel;
    private readonly GameplayScreenViewModel _hud;
    private readonly ILevelProgressProvider _progress;
    private readonly ILevelDataProvider _level;
    private readonly IWavesModel _waves;
    private readonly ICameraController _camera;
    private readonly EcsInputProvider _ecsInput;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;
    private readonly WaveCountdownSounds _sounds;
    private bool _canUpdateTimer = true;

    public WavesViewMediator(
        IMonoUpdater updater,
        UpdateType updateType,
        bool isImmediateStart,
        WavesViewModel viewModel,
        GameplayScreenViewModel hud,
        ILevelProgressProvider progress,
        ILevelDataProvider level,
        IWavesModel waves,
        ICameraController camera,
        EcsInputProvider ecsInput,
        GameStateController gameState,
        SignalBus signalBus,
        IPoolService pool,
        ISoundManager sounds,
        SoundsConfig soundsConfig,
        IGeneralConfigsProvider generalConfigs)
        : base(updater, updateType, isImmediateStart)
    {
        (_viewModel, _hud, _progress, _level, _waves) = (viewModel, hud, progress, level, waves);
        (_camera, _ecsInput, _gameState, _signalBus) = (camera, ecsInput, gameState, signalBus);
        _sounds = new WaveCountdownSounds(sounds, soundsConfig, generalConfigs.Configs.TimeForPlayTimerSound);

        progress.OnProgressChange += UpdateCounters;
        CreateButtons(pool).Forget();
    }

    /// <summary>While it is off, the countdown and its sounds stand still.</summary>
    public void SwitchTimerUpdate(bool isEnabled) => _canUpdateTimer = isEnabled;

    public override void Dispose()
    {
        // Without this, the progress provider would keep calling a disposed mediator.
        _progress.OnProgressChange -= UpdateCounters;
        base.Dispose();
    }

    protected override void Update()
    {
        _viewModel.IsWaveActive = _progress.WaveIsActive;
        _viewModel.CanNextWaveForceActivate = _progress.CanNextWaveForceActivate;
        if (_canUpdateTimer)
            UpdateCountdown();

        if (_progress.CanNextWaveForceActivate)
            UpdateButtons();
        else
            HideButtons();
    }

    private static bool IsInView(Vector2 point) => point is
    {
        X: >= -ViewMargin and <= 1 + ViewMargin,
        Y: >= -ViewMargin and <= 1 + ViewMargin,
    };

    private async Task CreateButtons(IPoolService pool)
    {
        foreach (var spawnId in _level.Path.GetAllSpawnsId())
        {
            var button = await pool.GetFromPool<WaveStartButtonView>(WaveButtonPath);
            button.OnForceNextWave += HandleForceNextWaveClicked;
            _buttons[spawnId] = button;
            button.Activate(_viewModel.WaveButtonParent);
            button.Transform.LocalScale = Vector3.One;
            button.SetVisible(false);
        }

        // Places the buttons without waiting for the next Update, which hides them again if the
        // wave can't be called yet.
        UpdateButtons();
    }

    private void UpdateCountdown()
    {
        if (_progress.WaveIsActive)
        {
            _sounds.DuringWave();
            return;
        }

        // Rounded up, so 0.2 seconds still reads as 1 and zero appears only when the time has run
        // out. The ticking is driven by the same whole number.
        _viewModel.TimeTillNextWave = (int)MathF.Ceiling(_progress.TimeTillNextWave);
        _sounds.DuringCountdown(_viewModel.TimeTillNextWave, _clock.Delta);
    }

    private void HideButtons()
    {
        foreach (var (_, button) in _buttons)
            button.SetVisible(false);
    }

    // Each decision sees those made before it, so of two buttons that overlap, one stays.
    private void UpdateButtons()
    {
        foreach (var (spawnId, button) in _buttons)
        {
            // With no awaited wave, no spawn takes part and all the buttons are hidden.
            var takesPart = _progress.AwaitedWave is { } wave && _waves.IsSpawnerInCurrentWave(_waves.GetWaveConfig(wave), spawnId);
            // Must come before the visibility is set: the overlap test needs the new position, and
            // Place reads whether the button was visible until now.
            if (takesPart)
                Place(button, _level.Path.GetPath(spawnId));

            button.SetVisible(takesPart && !IsAnyButtonNearby(button));
        }
    }

    private bool IsAnyButtonNearby(WaveStartButtonView button)
    {
        foreach (var (_, other) in _buttons)
        {
            // Only visible buttons block. One that stays visible from the previous pass therefore
            // keeps its place against a newcomer, even if the newcomer is listed earlier.
            if (other != button && other.IsVisible && other.IsCollidesWith(button))
                return true;
        }

        return false;
    }

    private void Place(WaveStartButtonView button, IPathData path)
    {
        var (size, margin) = (_hud.RectTransform.Size, new Vector2(button.ButtonOffset));
        var target = FindEntrance(path) * size;
        // Keeps the whole button on the HUD. With a size of 1000 by 500 and an offset of 20, an
        // entrance at (-0.005, 0.5) gives the target (-5, 250) and the position (20, 250), so the
        // arrow points left.
        var position = Vector2.Clamp(target, margin, size - margin);
        // A hidden button jumps to its place, while a visible one glides there.
        button.SetWaveStartPosition(position, fast: !button.IsVisible);
        button.SetArrowAngle(position, target);
    }

    /// <summary>The path's first point in view, or else its last, in shares of the view.</summary>
    private Vector2 FindEntrance(IPathData path)
    {
        var view = _camera.Camera.Viewpoint;
        var rail = path.Paths[path.Paths.Count > 1 ? 1 : 0];
        var point = view.ToView((path.SpawnPointStart + path.SpawnPointEnd) / 2).XY;
        // Starts from the middle of the spawn line and stops at the first point in view. If none
        // is, the last point is returned and Place clamps it to the edge. A rail without points
        // leaves the middle of the spawn line.
        for (var i = 0; i < rail.PointsCount && !IsInView(point); i++)
            point = view.ToView(rail.GetPoint(i)).XY;

        return point;
    }

    private void HandleForceNextWaveClicked()
    {
        if (!_viewModel.CanNextWaveForceActivate)
            return;

        // Cleared at once, so a second click is ignored until Update copies the flag from the
        // progress again.
        _viewModel.CanNextWaveForceActivate = false;
        _ecsInput.AddCommand(new ForceNextWaveCommand());
        _signalBus.Fire(new TrackPlayerHurryUpWaveAnalyticsSignal(new(_gameState.TimeSinceStartMatch, _progress.CurrentWave + 1)));
    }

    private void UpdateCounters()
    {
        _viewModel.CurrentWave = _progress.CurrentWave + 1;
        // Derived from the enemies left: 20 in total with 5 left gives 15 killed.
        _viewModel.EnemiesKilled = _progress.WaveEnemiesTotal - _progress.WaveEnemiesLeft;
        _viewModel.TotalEnemies = _progress.WaveEnemiesTotal;
        _viewModel.TotalWaves = _waves.Waves.Count;
        _viewModel.CurrentEnemiesForKill = _progress.WaveEnemiesLeft;
    }
}
