/*
 * Keeps the settings in memory only, so each instance starts afresh with both volumes at 1.
 */
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.Tests.Support;

public sealed class FakeAppSettings : IAppSettings
{
    public float MusicVolume { get; set; } = 1;

    public float SoundVolume { get; set; } = 1;

    public int QualityLevel { get; set; }
}
