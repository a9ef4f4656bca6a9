/*
 * Holds what the meta screens' buttons act on. Play only fires a signal, and
 * PlayMatchSampleCommand does the loading.
 */
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Example.Meta.Commands;

namespace Quarn.Example.Meta.UI;

public sealed class SampleMainScreenViewModel : ScreenViewModel
{
    public void OnPlayButtonClicked() => SignalBus.Fire<PlayMatchSampleSignal>();
}

public sealed class SampleShopScreenViewModel : ScreenViewModel;

public sealed class SampleChestScreenViewModel : ScreenViewModel;

public sealed class ButtonChangeSampleMetaScreenViewModel(SampleMetaScreenId sampleMetaScreenId) : ButtonChangeScreenViewModel
{
    /// <summary>
    /// For Back this gives -1, which no bound screen has as its id.
    /// </summary>
    public override int ScreenId => (int)sampleMetaScreenId;
}
