/*
 * Adds one button, which opens a window for the frame rate and the picture's quality. Each press
 * makes a new window, resolves the quality service and reads the widgets' starting values at that
 * moment. After that only the frame rate readout follows the service.
 */
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.App.Cheats.Categories;

public sealed class AppCheatCategory(ICheatsProvider cheatsProvider) : BaseCheatCategory(cheatsProvider)
{
    public override CheatCategory Category => CheatCategory.App;

    public override void Init() => CreateButton("Quality Settings", OpenQualitySettings);

    private static void ShowFrameRate(CheatDebugWindowViewModel window, IQualityService quality)
    {
        var readout = window.CreateInputField("Current FPS");
        float? cachedFPS = null;
        window.OnUpdateEvent += () =>
        {
            // The cache starts as null, which equals no number, so the first update writes the
            // text. Later ones write it only when the rate has changed; the assignment sits inside
            // the string.
            if (cachedFPS != quality.CurrentFPS)
                readout.HolderText = $"Current FPS {cachedFPS = quality.CurrentFPS}";
        };
    }

    private void OpenQualitySettings()
    {
        var window = CheatUtils.CreateDebugWindow("Quality settings");
        var quality = Resolve<IQualityService>();
        ShowFrameRate(window, quality);
        window.CreateInputFieldWithButton("Target FPS", "Apply", SetTargetFrameRate);
        window.CreateToggle("Auto change quality", quality.AutoChangeEnabled, value => quality.AutoChangeEnabled = value);
        // The position in the list is cast to the enum and back, so its values must run from 0
        // without gaps.
        window.CreateDropdownWithButton(
            "Switch App", Enum.GetNames<QualityLevel>(), (int)quality.CurrentLevel, index => quality.SetQualityLevel((QualityLevel)index));

        var graphics = Host.Graphics;
        var presets = graphics.Presets.Select(preset => preset.Name).ToList();
        window.CreateDropdownWithButton(
            "Switch Quarn", presets, presets.IndexOf(graphics.Quality.Name), index => graphics.Quality = graphics.Presets[index]);
    }

    private void SetTargetFrameRate(string text)
    {
        // Text that is no whole number within the range of int is ignored.
        if (int.TryParse(text, out var rate))
            Host.Application.TargetFrameRate = rate;
    }
}
