/*
 * Lays out the privacy popup, with one button that opens the policy and one that accepts it, both
 * bound to the view model. The panel is given no close action, so the layout offers no other way
 * out than accepting.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.App.UI.PrivacyPolicyPopupViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

public static class PrivacyPopupLayout
{
    /// <summary>
    /// The column with UnopenedPolicy appears only while that text is not empty. IsRich is off for
    /// it, so that characters in the path are shown as they are and not read as markup.
    /// </summary>
    public static SceneObject Build() => Layer("Privacy", CanvasOrder.PrivacyPopup, TitledPanel("privacy_title", close: null,
            Row(Icon(Icons.Shield, 148), Paragraph("privacy_text").Aligned(Pin.Left)).Gap(Space.Medium).FillWidth(),
            Divider(),
            Paragraph("privacy_request", TextSize.Small).Tinted(Theme.Muted),
            Column(Paragraph("privacy_unopened", TextSize.Small),
                    Paragraph(Value(vm => vm.UnopenedPolicy), TextSize.Small).Named("PolicyPath").Set<UiText>(text => text.IsRich = false))
                .Gap(0).FillWidth().ShownIf(Value(vm => vm.UnopenedPolicy != "")),
            Row(Button(Icons.Info, "privacy_open").Named("OpenPolicy").FillWidth().OnClick(Call(vm => vm.OnPrivacyPolicyOpenButtonClick())),
                Button(Icons.Tick, "privacy_accept", Tone.Main).Named("AcceptPolicy").FillWidth()
                    .OnClick(Call(vm => vm.OnPrivacyPolicyAcceptButtonClick())))
                .Gap(Space.Medium).FillWidth())
        .Named("PrivacyPopup").Wide(920).At(Pin.Center, y: -100).Entering(Entrance.Pop)
        .With(new PrivacyPolicyPopupViewModel()).Audible().Hidden());
}
