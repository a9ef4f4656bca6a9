using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialButtonClickWaitViewModel : TutorialViewModel
{
    public event Action? OnCenterButtonClick;

    /// <summary>The part of the frame that takes the click. It is anchored in the middle of the canvas.</summary>
    public required UiRect RectTransformCenter { get; init; }

    public Canvas ParentCanvas => field ??= Owner.FindAbove<Canvas>()!;

    public void CenterButtonClickHandler() => OnCenterButtonClick?.Invoke();
}
