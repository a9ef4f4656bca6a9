/*
 * Holds the meta scene's main, shop and chest screens, each a view model paired with an id. They
 * log when shown, and the main and shop screens also when hidden.
 */
using Quarn.App.UI.Screens.Logics;

namespace Quarn.Example.Meta.UI;

/// <summary>
/// The common interface lets the container gather the screens into the one list that
/// SampleMetaScreenService takes, so a screen without it would not be found there.
/// </summary>
public interface ISampleMetaScreen : IScreen;

public interface ISampleMainScreen : ISampleMetaScreen;

public sealed class SampleMainScreen(SampleMainScreenViewModel viewModel, int id)
    : BaseScreen<SampleMainScreenViewModel>(viewModel, id), ISampleMainScreen
{
    public override void OnShow() => Log.Info("Show main screen");

    public override void OnHide() => Log.Info("Hide main screen");
}

public interface ISampleShopScreen : ISampleMetaScreen;

public sealed class SampleShopScreen(SampleShopScreenViewModel viewModel, int id)
    : BaseScreen<SampleShopScreenViewModel>(viewModel, id), ISampleShopScreen
{
    public override void OnShow() => Log.Info("Show shop screen");

    public override void OnHide() => Log.Info("Hide shop screen");
}

public interface ISampleChestScreen : ISampleMetaScreen;

public sealed class SampleChestScreen(SampleChestScreenViewModel viewModel, int id)
    : BaseScreen<SampleChestScreenViewModel>(viewModel, id), ISampleChestScreen
{
    public override void OnShow() => Log.Info("Show chest screen");

    public override void OnHide()
    {
    }
}
