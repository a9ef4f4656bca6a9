/*
 * Joins two conditions, the quality level and the progress of the level, into one switch for the
 * ground's trails. Each event updates its own flag and then sets the map from both, so they may
 * arrive in either order. The trail texture is updated on each tick even while the trails are
 * hidden.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Quality;

/// <summary>Keeps the tracks on the ground fading, and shows them at the highest quality once the waves have begun.</summary>
public sealed class GroundMapMediator : UpdatableService, IQualitySettingDependency
{
    private readonly ILevelProgressProvider _levelProgressProvider;
    private readonly Map _mapView;
    private IQualityService? _qualityService;
    private bool _enableByMatchState;
    private bool _enabledByQuality;

    public GroundMapMediator(
        ILevelProgressProvider levelProgressProvider, ILevelDataProvider levelData, IQualityService qualityService, IMonoUpdater updater)
        : base(updater, UpdateType.Update, isImmediateStart: true)
    {
        _levelProgressProvider = levelProgressProvider;
        _mapView = levelData.Map;
        // The map must be stored first, since this call sets its trails at once; they start
        // hidden, as no progress has been reported yet.
        InjectQualityService(qualityService);
        levelProgressProvider.OnProgressChange += EnableMapTrails;
    }

    public MapInfo GetMapInfo() => _mapView.GetMapInfo();

    public float GetMapWidth() => _mapView.GetMapWidth();

    public void InjectQualityService(IQualityService qualityService)
    {
        _qualityService = qualityService;
        qualityService.OnQualityLevelChanges += OnQualityChanges;
        OnQualityChanges(qualityService.CurrentLevel);
    }

    public void OnQualityChanges(QualityLevel qualityLevel)
    {
        _enabledByQuality = qualityLevel == QualityLevel.High;
        _mapView.SetTrails(_enabledByQuality && _enableByMatchState);
    }

    public override void Dispose()
    {
        _levelProgressProvider.OnProgressChange -= EnableMapTrails;
        _qualityService?.OnQualityLevelChanges -= OnQualityChanges;
        base.Dispose();
    }

    protected override void Update() => _mapView.UpdateTrailTexture();

    private void EnableMapTrails()
    {
        // Nothing clears this flag, so after the first progress event only the quality level
        // decides.
        _enableByMatchState = true;
        _mapView.SetTrails(_enabledByQuality);
    }
}
