/*
 * Holds what the HUD's view binds to and passes on the pause click. GameplayScreen writes the
 * time, clears the active flag at the end and fires the hide trigger.
 */
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The HUD. The tutorial switches its parts on and off.</summary>
public sealed class GameplayScreenViewModel : ScreenViewModel
{
    public event Action? OnPauseMatchButtonClicked;

    public string MatchDuration { get; set => Set(ref field, value); } = "00:00";

    public int MoneyCount { get; set => Set(ref field, value); }

    /// <summary>Until the match is won or lost.</summary>
    public bool MatchActive { get; set => Set(ref field, value); } = true;

    public bool ShowTimer { get; set => Set(ref field, value); } = true;

    public bool ShowPauseButton { get; set => Set(ref field, value); } = true;

    public bool ShowSpeedTimer { get; set => Set(ref field, value); } = true;

    public bool TowerMenuInstantTransitions { get; set => Set(ref field, value); }

    /// <summary>
    /// Looked up on first read and then kept, so the owner must exist by then.
    /// </summary>
    public UiRect RectTransform => field ??= Owner.Get<UiRect>();

    public AnimatorTrigger HideTowersMenu { get; } = new();

    public AnimatorTrigger OpenTowersMenu { get; } = new();

    /// <summary>
    /// Must be filled before GameplayScreen is constructed, because it subscribes to the cards only
    /// then.
    /// </summary>
    public ObservableList<TowerButtonViewModel> TowerButtonViewModels { get; } = [];

    public void OnPauseButtonClick() => OnPauseMatchButtonClicked?.Invoke();
}
