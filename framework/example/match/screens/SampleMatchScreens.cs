/*
 * Holds the match's two screens, which pair a view model with an id and log when they are shown.
 * Their shared interface gathers them into the list that SampleMatchScreenService takes, and the
 * id comes from the installer.
 */
using Quarn.App.UI.Screens.Logics;

namespace Quarn.Example.Match.UI;

public interface ISampleMatchScreen : IScreen;

public interface ISampleGameplayScreen : ISampleMatchScreen;

public sealed class SampleGameplayScreen(SampleGameplayScreenViewModel viewModel, int id)
    : BaseScreen<SampleGameplayScreenViewModel>(viewModel, id), ISampleGameplayScreen
{
    public override void OnShow() => Log.Info("Show gameplay screen");

    public override void OnHide() => Log.Info("Hide gameplay screen");
}

public interface ISamplePauseScreen : ISampleMatchScreen;

public sealed class SamplePauseScreen(SamplePauseScreenViewModel viewModel, int id)
    : BaseScreen<SamplePauseScreenViewModel>(viewModel, id), ISamplePauseScreen
{
    public override void OnShow() => Log.Info("Show pause screen");

    public override void OnHide()
    {
    }
}
