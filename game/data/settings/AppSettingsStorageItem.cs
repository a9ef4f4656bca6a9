/*
 * Keeps the player's settings in the form in which they are stored: the current item, which gives
 * its versioned base the number 3, and the layout of version 0.
 */
using System.Text.Json.Serialization;
using Quarn.App.Data;

namespace Tolvek.Vantholm.App.Data;

public sealed class AppSettingsStorageItem() : VersionedStorageItem(3)
{
    /// <summary>
    /// Full volume until a stored value replaces it.
    /// </summary>
    public float MusicVolume { get; set; } = 1;

    public float SoundVolume { get; set; } = 1;

    public int QualityLevel { get; set; }
}

/// <summary>The first layout of the settings, which had switches in place of volumes. It is only read.</summary>
public sealed class AppSettingsStorageItemV0 : StorageItem
{
    /// <summary>
    /// The stored name has a leading underscore, so the property needs it spelled out to be filled.
    /// </summary>
    [JsonPropertyName("_isMuteMusic")]
    public bool IsMuteMusic { get; init; }

    [JsonPropertyName("_isMuteSounds")]
    public bool IsMuteSounds { get; init; }

    [JsonPropertyName("_isVibration")]
    public bool IsVibration { get; init; }

    [JsonPropertyName("_qualityLevel")]
    public int QualityLevel { get; init; }

    [JsonIgnore]
    public override int Version => 0;

    protected override string StorageItemName => nameof(AppSettingsStorageItemV0);
}
