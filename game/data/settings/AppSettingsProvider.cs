using Quarn.App.Data;

namespace Tolvek.Vantholm.App.Data;

/// <summary>The player's settings. A change is saved at once.</summary>
public interface IAppSettings
{
    /// <summary>From 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>From 0 to 1.</summary>
    float SoundVolume { get; set; }

    /// <summary>0 until one is chosen, then 1 for high or 2 for low.</summary>
    int QualityLevel { get; set; }
}

public sealed class AppSettingsProvider(IDataStorage<AppSettingsStorageItem> storage) : IAppSettings
{
    /// <summary>The smallest change of a volume that is stored.</summary>
    private const float TOLERANCE = 0.001f;

    private readonly AppSettingsStorageItem _data = storage.Data;

    public float MusicVolume
    {
        get => _data.MusicVolume;
        set
        {
            if (MathF.Abs(MusicVolume - value) < TOLERANCE)
                return;

            _data.MusicVolume = value;
            _data.SaveItem();
        }
    }

    public float SoundVolume
    {
        get => _data.SoundVolume;
        set
        {
            if (MathF.Abs(SoundVolume - value) < TOLERANCE)
                return;

            _data.SoundVolume = value;
            _data.SaveItem();
        }
    }

    public int QualityLevel
    {
        get => _data.QualityLevel;
        set
        {
            if (QualityLevel == value)
                return;

            _data.QualityLevel = value;
            _data.SaveItem();
        }
    }
}
