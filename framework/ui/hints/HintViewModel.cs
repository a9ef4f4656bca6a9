using Quarn.App.UI;

namespace Tolvek.Vantholm.App.UI.Hint;

/// <summary>Something that explains itself for three seconds when it is clicked.</summary>
public abstract class HintViewModel : ViewModel, IHintViewModel
{
    public event Action<IHintViewModel>? OnHintShowClick;

    public bool HintVisible
    {
        get;
        set
        {
            if (value == field)
                return;

            (field, HintAlpha) = (value, value ? 1 : 0);
            OnPropertyChanged();
            OnPropertyChanged(nameof(HintAlpha));
        }
    }

    /// <summary>Is announced only with <see cref="HintVisible"/>.</summary>
    public float HintAlpha { get; set; }

    public float HintVisibleTime => 3;

    protected void AskForHint() => OnHintShowClick?.Invoke(this);
}
