/*
 * Builds the two popups of a paused match: the pause menu, and the question before a restart. Each
 * carries its own view model, starts hidden and only passes clicks on, so the layouts don't refer
 * to each other.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Tolvek.Vantholm.Content.UI.Kit;
using Pause = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.PausePopupViewModel>;
using Restart = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.RestartPopupViewModel>;

namespace Tolvek.Vantholm.Content.UI;

internal static class PauseLayout
{
    /// <summary>
    /// With no close action given, resume is the button here that asks the view model to unpause.
    /// Leaving and restarting have calls of their own.
    /// </summary>
    public static SceneObject PausePopup() => Popup("pause_title", 720, close: null,
            SoundWidget.Build(),
            Row(Button(Icons.Restart, "pause_restart").Named("RestartButton").FillWidth()
                    .OnClick(Pause.Call(vm => vm.OnRestartButtonClick())),
                Button(Icons.Home, "pause_leave", Tone.Danger).Named("LeaveButton").FillWidth()
                    .OnClick(Pause.Call(vm => vm.OnLeaveButtonClick())))
                .Gap(Space.Medium).FillWidth(),
            Button(Icons.Play, "pause_resume", Tone.Main).Named("ResumeButton").FillWidth()
                .OnClick(Pause.Call(vm => vm.OnUnpauseButtonClick())))
        .Named("PausePopup").With(new PausePopupViewModel()).Tagged(SelectableTag.Blocked).Audible().Hidden();

    /// <summary>
    /// The restart button of the pause menu calls PausePopupViewModel, while the confirming one
    /// here calls RestartPopupViewModel. Both use the text key pause_restart, so a change to that
    /// text shows in both places.
    /// </summary>
    public static SceneObject RestartPopup() => Popup("restart_title", 720, close: null,
            Paragraph("restart_text"),
            Row(Button("restart_cancel").Named("RestartCancel").FillWidth().OnClick(Restart.Call(vm => vm.OnCloseButtonClick())),
                Button(Icons.Restart, "pause_restart", Tone.Main).Named("RestartConfirm").FillWidth()
                    .OnClick(Restart.Call(vm => vm.OnRestartButtonClick())))
                .Gap(Space.Medium).FillWidth())
        .Named("RestartPopup").With(new RestartPopupViewModel()).Tagged(SelectableTag.Blocked).Audible().Hidden();
}
