/*
 * Checks how a QualityService picks the graphics level from the stored setting, from direct
 * requests and from the measured frame rate. Start builds the service on a TestHost with a
 * MonoUpdater to drive it, so the host must exist first. Its FrameSeconds and StepSeconds then
 * stand for the frame rate and the time played.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Tests.App;

public sealed class QualityServiceTests
{
    /// <summary>
    /// Stored 0 gives High, saved as 1 without a warning. A number that has no level, such as 7 or
    /// -1, also gives High but logs a warning and stays in the settings as it was.
    /// </summary>
    [Theory]
    [InlineData(0, QualityLevel.High, 1, 0)]
    [InlineData(2, QualityLevel.Low, 2, 0)]
    [InlineData(7, QualityLevel.High, 7, 1)]
    [InlineData(-1, QualityLevel.High, -1, 1)]
    public void The_stored_level_is_applied_or_else_high(int stored, QualityLevel applied, int storedAfter, int warnings)
    {
        using var host = new TestHost();
        var settings = new FakeAppSettings { QualityLevel = stored };

        using var quality = Start(host, settings);

        Assert.Equal(
            (applied, $"{applied}", storedAfter), (quality.CurrentLevel, host.Engine.Graphics.Quality.Name, settings.QualityLevel));
        Assert.Equal(warnings, host.Logged.Count(entry => entry.Type == LogType.Warning));
    }

    [Fact]
    public void The_median_of_ten_seconds_decides_and_a_pause_in_measuring_starts_them_afresh()
    {
        using var host = new TestHost();
        var settings = new FakeAppSettings();
        using var quality = Start(host, settings);
        var changes = new List<QualityLevel>();
        quality.OnQualityLevelChanges += changes.Add;

        // The first ten seconds hold four at 16 fps and six at 64, so the median is 64 and High
        // stays. The nine slow seconds after them fall one short of a second block, and switching
        // the automatic off discards them.
        Run(fps: 16, seconds: 4);
        Run(fps: 64, seconds: 6);
        Run(fps: 16, seconds: 9);
        quality.AutoChangeEnabled = false;
        Run(fps: 16, seconds: 20);
        quality.AutoChangeEnabled = true;
        Run(fps: 16, seconds: 9);
        Assert.Empty(changes);

        Run(fps: 16, seconds: 1);
        // The automatic change to Low is not saved, so the setting is still High's 1. Ten seconds
        // at exactly 32 fps, the limit set in Start, are already enough for High.
        Assert.Equal(1, settings.QualityLevel);
        Run(fps: 32, seconds: 10);
        Assert.Equal([QualityLevel.Low, QualityLevel.High], changes);

        void Run(int fps, int seconds)
        {
            host.FrameSeconds = 1f / fps;
            host.StepSeconds(seconds);
        }
    }

    [Fact]
    public void Asking_for_no_level_in_particular_keeps_the_level_and_lets_the_frame_rate_choose()
    {
        using var host = new TestHost();
        using var quality = Start(host, new FakeAppSettings { QualityLevel = 1 });
        var changes = new List<QualityLevel>();
        quality.OnQualityLevelChanges += changes.Add;
        quality.AutoChangeEnabled = false;

        quality.SetQualityLevel(QualityLevel.NotDefined);
        Assert.Equal((QualityLevel.High, true), (quality.CurrentLevel, quality.AutoChangeEnabled));

        host.FrameSeconds = 1f / 16;
        host.StepSeconds(10);
        Assert.Equal([QualityLevel.Low], changes);
        Assert.Equal("Low", host.Engine.Graphics.Quality.Name);
    }

    [Fact]
    public void A_missing_preset_is_logged_at_the_start_and_cannot_be_chosen()
    {
        using var host = new TestHost();
        host.Engine.Graphics.Presets = [QualityPreset.High];

        using var quality = Start(host, new FakeAppSettings());

        Assert.Equal(1, host.ExpectError("Settings for quality level Low not found!"));
        Assert.Throws<InvalidOperationException>(() => quality.SetQualityLevel(QualityLevel.Low));
    }

    private static QualityService Start(TestHost host, FakeAppSettings settings) => new(
        host.Add(new MonoUpdater()), UpdateType.Update, isImmediateStart: true,
        new GeneralConfigsProvider(new GeneralConfigs { HighGraphicsFPSLimit = 32 }), settings);
}
