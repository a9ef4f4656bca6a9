using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Pool;

namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialArrowsViewModel : TutorialViewModel
{
    public required MonoPoolViewModelList<TutorialArrowViewModel> ArrowsPool { get; init; }
}

public sealed class TutorialArrowViewModel : TutorialViewModel
{
    private const float ShortestDelay = 0.01f;

    /// <summary>Its pivot is the tip. Unturned, the arrow points right.</summary>
    public required UiRect RectTransformArrowRoot { get; init; }

    public required UiRect ParentCanvasRectTransform { get; init; }

    public float Delay
    {
        get;
        set
        {
            if (Set(ref field, value))
                DelayAnimationSpeed = value <= ShortestDelay ? 0 : 1 / value;
        }
    }

    /// <summary>The share of the delay that passes in a second; 0 for no delay.</summary>
    public float DelayAnimationSpeed { get; private set => Set(ref field, value); }

    public bool IsFastHide { get; set => Set(ref field, value); }
}
