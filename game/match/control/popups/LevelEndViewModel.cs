using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The screen of a won or a lost match.</summary>
public sealed class LevelEndViewModel : MonoViewModel
{
    public event Action? OnCompleteMatchClicked;

    public event Action? OnPlayAgainClicked;

    public bool IsWin { get; set => Set(ref field, value); }

    /// <summary>The player left through the pause popup.</summary>
    public bool IsLeave { get; set => Set(ref field, value); }

    public int StarsCount { get; set => Set(ref field, value); }

    public void CompleteMatchButtonHandler() => OnCompleteMatchClicked?.Invoke();

    public void PlayAgainButtonHandler() => OnPlayAgainClicked?.Invoke();
}
