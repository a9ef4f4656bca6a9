/*
 * Passes button clicks on as signals, so the view models know nothing of the services that get
 * paused. The last class names the screen that a button leads to.
 */
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Example.Match.Commands;

namespace Quarn.Example.Match.UI;

public sealed class SampleGameplayScreenViewModel : ScreenViewModel
{
    public void OnPauseButtonClicked() => SignalBus.Fire<PauseMatchSampleSignal>();
}

public sealed class SamplePauseScreenViewModel : ScreenViewModel
{
    public void OnUnpauseButtonClicked() => SignalBus.Fire<UnpauseMatchSampleSignal>();
}

public sealed class ButtonChangeSampleMatchScreenViewModel(SampleMatchScreenId sampleMatchScreenId) : ButtonChangeScreenViewModel
{
    public override int ScreenId => (int)sampleMatchScreenId;
}
