/*
 * Switches the graphics preset between high and low. The constructor collects the presets by name
 * and applies the stored level; after that Update feeds each frame's unscaled time to Sample and
 * then to Decide. Sample fills a list of frame rates about once a second, and Decide turns that
 * list into a level about every ten seconds. Both the stored and the decided level go through
 * SetQualityLevel, which sets the preset and tells the subscribers.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.Quality;

/// <summary>Applies the stored graphics quality, then follows the frame rate: low while it is under the limit, else high.</summary>
public sealed class QualityService : UpdatableService, IQualityService
{
    private const float SecondsToCalculateMedianFPS = 10;
    private const float FPSCacheUpdateSecondsRate = 1;

    private readonly Clock _clock = Clock.Current;
    private readonly Graphics _graphics = Graphics.Current;
    private readonly IGeneralConfigs _generalConfigs;
    /// <summary>
    /// Holds only the levels whose preset was found; SetQualityLevel throws for a missing one, even
    /// when called from the constructor.
    /// </summary>
    private readonly Dictionary<QualityLevel, QualityPreset> _presets = [];
    private readonly List<float> _fpsCache = [];
    private float _secondsTimer;
    private float _calculateTimer;
    private double _medianFPS;

    public QualityService(
        IMonoUpdater updater, UpdateType updateType, bool isImmediateStart, IGeneralConfigsProvider configs, IAppSettings appSettings)
        : base(updater, updateType, isImmediateStart)
    {
        _generalConfigs = configs.Configs;
        // An undefined level is replaced in the settings themselves, while an unknown number, such
        // as 7, is replaced below only for this run.
        if (appSettings.QualityLevel == (int)QualityLevel.NotDefined)
            appSettings.QualityLevel = (int)QualityLevel.High;

        foreach (var level in (ReadOnlySpan<QualityLevel>)[QualityLevel.High, QualityLevel.Low])
        {
            if (_graphics.Presets.FirstOrDefault(preset => preset.Name == level.ToString()) is { } found)
                _presets[level] = found;
            else
                Log.Error($"Settings for quality level {level} not found!");
        }

        var stored = (QualityLevel)appSettings.QualityLevel;
        if (!Enum.IsDefined(stored))
        {
            Log.Warning($"The stored quality level {stored} is unknown, so {QualityLevel.High} is used.");
            stored = QualityLevel.High;
        }

        // CurrentLevel is still NotDefined here, so the first level is not skipped as unchanged.
        // Nobody can have subscribed yet, so followers must read CurrentLevel for themselves.
        SetQualityLevel(stored);
    }

    public event Action<QualityLevel>? OnQualityLevelChanges;

    public float CurrentFPS { get; private set; }

    public QualityLevel CurrentLevel { get; private set; }

    public bool AutoChangeEnabled { get; set; } = true;

    public void SetQualityLevel(QualityLevel level)
    {
        if (level == QualityLevel.NotDefined)
        {
            AutoChangeEnabled = true;
            return;
        }

        if (level == CurrentLevel)
            return;

        if (!_presets.TryGetValue(level, out var preset))
            throw new InvalidOperationException($"Quality settings for level {level} not found!");

        Log.Info($"Quality settings changed to {level}, median FPS {_medianFPS}");
        // The level and the preset are set before the event, so a subscriber that reads them back
        // sees the new ones.
        CurrentLevel = level;
        _graphics.Quality = preset;
        OnQualityLevelChanges?.Invoke(level);
    }

    protected override void Update()
    {
        if (AutoChangeEnabled)
        {
            // Sampling goes first, so a sample that falls due on the deciding frame still counts.
            Sample(_clock.UnscaledDelta);
            Decide(_clock.UnscaledDelta);
        }
        else if (_fpsCache.Count > 0)
        {
            // Drops the samples from before the pause, so that they do not mix with those taken
            // once it is on again.
            _fpsCache.Clear();
            _secondsTimer = _calculateTimer = 0;
        }
    }

    private void Sample(float frameTime)
    {
        if ((_secondsTimer += frameTime) < FPSCacheUpdateSecondsRate)
            return;

        // Subtracting keeps the remainder: a timer at 1.02 goes on from 0.02, so the samples do
        // not drift later.
        _secondsTimer -= FPSCacheUpdateSecondsRate;
        // The rate of this one frame, not a mean over the second: 0.0167 s gives 59.9, rounded up
        // to 60.
        _fpsCache.Add(CurrentFPS = MathF.Ceiling(1 / frameTime));
    }

    private void Decide(float frameTime)
    {
        if ((_calculateTimer += frameTime) < SecondsToCalculateMedianFPS)
            return;

        _calculateTimer -= SecondsToCalculateMedianFPS;
        _fpsCache.Sort();
        // With an even count this is the upper of the two middle values: for ten samples, index 5,
        // the sixth lowest.
        _medianFPS = _fpsCache[_fpsCache.Count / 2];
        _fpsCache.Clear();
        // A median equal to the limit counts as high. If the level stays the same, SetQualityLevel
        // returns without an event.
        SetQualityLevel(_medianFPS < _generalConfigs.HighGraphicsFPSLimit ? QualityLevel.Low : QualityLevel.High);
    }
}
