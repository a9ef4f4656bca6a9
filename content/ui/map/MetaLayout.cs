/*
 * Stacks the screens and popups of the meta in one canvas layer and builds the settings popup
 * itself, while the other entries come from their own layout classes.
 */
using Tolvek.Vantholm.Meta.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.UI.SettingsPopupViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The whole interface of the meta, with its view models. Later children lie on top.</summary>
public static class MetaLayout
{
    public static SceneObject Build() => Layer(
        "MetaUI",
        CanvasOrder.Screen,
        MainScreenLayout.Build(),
        GradesLayout.Build(),
        HeroListLayout.Build(),
        HeroScreenLayout.Build(),
        GradesLayout.ResetPopup(),
        SettingsPopup());

    /// <summary>
    /// The view model sits on the popup itself, so its close call needs nothing from the screens
    /// below.
    /// </summary>
    private static SceneObject SettingsPopup() =>
        Popup("settings_title", 720, close: Call(vm => vm.OnCloseButtonClick()), SoundWidget.Build())
            .Named("SettingsPopup").With(new SettingsPopupViewModel()).Audible().Hidden();
}
