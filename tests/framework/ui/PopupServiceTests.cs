/*
 * Tests that a popup service shows each logic registered for the given data, closes them
 * separately and reuses their views. The container supplies the close signal, a pool of views and
 * the popup logics, so these must be in place before the service is created.
 */
using Quarn.App.UI.Popups;
using Quarn.App.UI.Popups.Logics;
using Quarn.App.UI.Popups.ViewModels;
using Quarn.App.UI.Services;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class PopupServiceTests
{
    [Fact]
    public void Every_icon_popup_shows_the_data_and_closes_by_its_own_index()
    {
        using var host = new TestHost();
        using var container = new Container();
        container.Signals.Declare<ClosePopupSignal>();
        container.Bind<IconPopupViewModel.Pool>().With(new Template("Popup", () => new SceneObject("Popup", new IconPopupViewModel())));
        // Binding the logic twice makes one ShowPopup open two views, which is what lets the test
        // tell their indexes apart.
        container.BindInterfaces<IconPopup>();
        container.BindInterfaces<IconPopup>();
        var service = container.Create<PopupService>();

        service.ShowPopup(new IconPopupData { Label = "First" });
        var shown = host.Engine.Scenes.AllOf<IconPopupViewModel>().ToList();
        shown[0].CallClosePopupSignal();
        Assert.Equal((false, true, true), (shown[0].IsActive, shown[1].IsActive, service.IsSomePopupShowing));
        shown[1].CallClosePopupSignal();
        Assert.False(service.IsSomePopupShowing);

        service.ShowPopup(new IconPopupData { Label = "Second" });
        // The views are the same objects as before, active again with the new label.
        Assert.All(shown, reused => Assert.Equal((true, "Second"), (reused.IsActive, reused.Label)));
    }
}
