/*
 * Tests a loading splash that shows the mean progress of several holders. CaptionAfter makes a
 * change, steps the host 13 frames so that the bar can catch up, and returns the caption.
 */
using Quarn.App.UI;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class AppSplashTests
{
    [Fact]
    public void The_splash_shows_the_mean_of_its_holders_never_goes_back_and_lingers()
    {
        using var host = new TestHost();
        var view = host.Add(new AppSplashViewModel { ProgressBar = new UiRect() });
        var splash = new AppSplash(view);
        ProgressHolder first = new(), second = new();

        splash.Show(first);
        splash.Show(second);
        // Showing a holder again does not count it twice: 0.5 and 0 give 25%, where three entries
        // would give 33%.
        splash.Show(first);
        Assert.Null(view.PercentageCaption);
        Assert.Equal("25%", CaptionAfter(() => first.Progress = 0.5f));
        Assert.Equal("25%", CaptionAfter(() => first.Progress = 0.59f));
        // A hidden holder counts as complete, so the mean is (0.59 + 1) / 2 = 79.5%, captioned
        // 75%. Resetting the first to 0 then lowers the mean to 50%, but not the caption.
        Assert.Equal("75%", CaptionAfter(() => splash.Hide(second)));
        Assert.Equal("75%", CaptionAfter(() => first.Progress = 0));
        Assert.Equal(0.75f, view.ProgressBar.AnchorMax.X);

        // A holder that comes while the splash is leaving keeps it up, with its bar where it stood.
        Assert.Equal("100%", CaptionAfter(() => splash.Hide(first)));
        splash.Show(first);
        Assert.Equal("100%", CaptionAfter(() => first.Progress = 0.5f));
        Assert.True(view.IsActive);

        splash.Hide(first);
        Assert.InRange(host.StepUntil(() => !view.IsActive), 15, 16);
        splash.Show(second);
        // Once the splash has gone, earlier holders and the reached 100% are forgotten.
        Assert.Equal("50%", CaptionAfter(() => second.Progress = 0.5f));

        string? CaptionAfter(Action change)
        {
            change();
            host.Step(13);
            return view.PercentageCaption;
        }
    }
}
