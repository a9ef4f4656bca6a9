/*
 * Copies a step's settings into the view model and enables it last, when text, layout and hide
 * mode are already in place. A click comes in through ClickHandler, which raises OnClick for the
 * actions added by Show.
 */
using static Tolvek.Vantholm.Tutorial.View.TutorialTextWithCharacterSettings;

namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialTextWithCharacterViewModel : TutorialViewModel
{
    public event Action? OnClick;

    public string Text { get; set => Set(ref field, value); } = "";

    public bool ShowClickToContinue { get; set => Set(ref field, value); }

    public bool ShowCharacterOnLeft { get; set => Set(ref field, value); }

    public bool ShowTextAtBottom { get; set => Set(ref field, value); }

    public bool IsFastHide { get; set => Set(ref field, value); }

    public void ClickHandler() => OnClick?.Invoke();

    /// <summary>
    /// Only the declaring class can assign null to an event, so the mediator needs this method to
    /// drop the subscribers.
    /// </summary>
    public void ResetClickEvent() => OnClick = null;
}

public sealed class TutorialTextWithCharacterMediator(TutorialTextWithCharacterViewModel viewModel)
{
    /// <summary>The click actions of earlier showings stay, until it is hidden.</summary>
    public void Show(TutorialTextWithCharacterSettings settings, Action onClick)
    {
        (viewModel.Text, viewModel.ShowClickToContinue) = (settings.TextWithLocalization, settings.ShowClickToContinue);
        viewModel.ShowCharacterOnLeft = settings.PositionCharacter == CharacterPosition.Left;
        viewModel.ShowTextAtBottom = settings.PositionText == TextPosition.Bottom;
        viewModel.OnClick += onClick;
        (viewModel.IsFastHide, viewModel.IsEnabled) = (settings.IsFastHide, true);
        Log.Info($"Test >> {nameof(TutorialTextWithCharacterMediator)} >> IsFastHide={settings.IsFastHide}({viewModel.IsFastHide})");
    }

    public void Hide()
    {
        viewModel.IsEnabled = false;
        // Without this, a click on the next text would also run the action of this one.
        viewModel.ResetClickEvent();
    }
}
