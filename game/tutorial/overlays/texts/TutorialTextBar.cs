/*
 * Passes a tutorial text to its view model and shows or hides the bar. The tuple assigns from left
 * to right, so the contents are set before the bar is enabled.
 */
namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialTextBarViewModel : TutorialViewModel
{
    public string Text { get; set => Set(ref field, value); } = "";

    public bool ShowClickToContinue { get; set => Set(ref field, value); }
}

public sealed class TutorialTextBarMediator(TutorialTextBarViewModel viewModel)
{
    public void Show(string text, bool showClickToContinue) =>
        (viewModel.Text, viewModel.ShowClickToContinue, viewModel.IsEnabled) = (text, showClickToContinue, true);

    public void Hide() => viewModel.IsEnabled = false;
}
