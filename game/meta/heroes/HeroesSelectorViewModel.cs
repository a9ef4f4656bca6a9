/*
 * Carries the hero selection screen's data to the view and the view's clicks back to the screen,
 * by methods that only raise the matching event.
 */
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Heroes;

public sealed class HeroesSelectorViewModel : MenuScreenViewModel
{
    public event Action? OnOpenGradesClicked;

    public event Action? OnOpenHeroesClicked;

    public event Action? OnSettingsPopupButtonClicked;

    /// <summary>The stars that are left to spend.</summary>
    public int StarsCount { get; set => Set(ref field, value); }

    /// <summary>
    /// Not worked out from StarsCount here, so whoever sets the count must set this too.
    /// </summary>
    public bool StarsCountVisible { get; set => Set(ref field, value); }

    public bool HeroesUpgradeVisible { get; set => Set(ref field, value); }

    public bool HeroesNewVisible { get; set => Set(ref field, value); }

    public ObservableList<HeroCardViewModel> HeroesCardsViews { get; } = [];

    public void OnOpenGrades() => OnOpenGradesClicked?.Invoke();

    public void OnOpenHeroes() => OnOpenHeroesClicked?.Invoke();

    public void OnSettingsPopupButtonClick() => OnSettingsPopupButtonClicked?.Invoke();
}
