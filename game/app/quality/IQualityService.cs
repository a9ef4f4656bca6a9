namespace Tolvek.Vantholm.Quality;

/// <summary><see cref="High"/> and <see cref="Low"/> are also the names of the engine's presets.</summary>
public enum QualityLevel
{
    NotDefined = 0,
    High = 1,
    Low = 2,
}

public interface IQualityService
{
    event Action<QualityLevel>? OnQualityLevelChanges;

    /// <summary>The last sample; one is taken each second while the level changes by itself.</summary>
    float CurrentFPS { get; }

    QualityLevel CurrentLevel { get; }

    bool AutoChangeEnabled { get; set; }

    /// <summary>
    /// Lasts until the application quits; it is not stored. <see cref="QualityLevel.NotDefined"/> leaves the choice to the frame
    /// rate: the level stays, and changes by itself from then on.
    /// </summary>
    void SetQualityLevel(QualityLevel level);
}

/// <summary>Something that follows the graphics quality.</summary>
public interface IQualitySettingDependency
{
    /// <summary>Subscribes to the service's changes, and applies its current level at once.</summary>
    void InjectQualityService(IQualityService qualityService);

    void OnQualityChanges(QualityLevel qualityLevel);
}
