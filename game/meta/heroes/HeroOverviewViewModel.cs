/*
 * Holds what the hero overview displays and passes its button clicks on as events.
 * HeroOverviewScreen writes the values in ResetHeroData and listens to the settings, upgrade and
 * select events. Showing or hiding the screen also returns its scroll view to the top.
 */
using Quarn.App.UI;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Heroes;

public sealed class HeroOverviewViewModel : MenuScreenViewModel
{
    private static readonly Vector2 ScrolledToTop = new(0, 1);

    public event Action? OnSettingsPopupButtonClicked;

    public event Action? OnUpgradeClick;

    public event Action? OnUpgradeInactiveClick;

    public event Action? OnSelectClick;

    public override bool IsVisible
    {
        get => base.IsVisible;
        set
        {
            // Without this check, setting the same value again would throw the player back to the
            // top in the middle of reading.
            if (value == base.IsVisible)
                return;

            base.IsVisible = value;
            ScrollNormalizedPosition = ScrolledToTop;
        }
    }

    /// <summary>Notifies on every set, since the player scrolls without its knowing.</summary>
    public Vector2 ScrollNormalizedPosition
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged();
        }
    }

    public bool IsActualHero { get; set => Set(ref field, value); }

    public bool CanBeUpgraded { get; set => Set(ref field, value); }

    /// <summary>
    /// A localization id, like the description's below, whereas HeroLevel and LevelProgress arrive
    /// as finished text.
    /// </summary>
    public string HeroNameId { get; set => Set(ref field, value); } = "";

    public string HeroDescriptionId { get; set => Set(ref field, value); } = "";

    public Sprite? HeroPreview { get; set => Set(ref field, value); }

    public bool IsHeroPreviewLoading { get; set => Set(ref field, value); }

    public string HeroLevel { get; set => Set(ref field, value); } = "";

    /// <summary>May hold a colour tag.</summary>
    public string LevelProgress { get; set => Set(ref field, value); } = "";

    public HealthAbilityInfoViewModel HealthAbilityInfo { get; } = new();

    public AttackAbilitiesInfoViewModel AttackAbilitiesInfo { get; } = new();

    public AttackPriorityInfoViewModel AttackPriorityInfo { get; } = new();

    /// <summary>
    /// HeroOverviewScreen pairs each addition with WatchAdd on the hint service and calls
    /// WatchRemove before clearing. A view taken out elsewhere would stay watched.
    /// </summary>
    public ObservableList<HeroAbilityIconViewModel> AbilitiesViews { get; } = [];

    public ObservableList<HeroCharacteristicViewModel> CharacteristicsViews { get; } = [];

    public void OnSettingsPopupButtonClick() => OnSettingsPopupButtonClicked?.Invoke();

    public void UpgradeClick() => OnUpgradeClick?.Invoke();

    public void UpgradeInactiveClick() => OnUpgradeInactiveClick?.Invoke();

    public void SelectClick() => OnSelectClick?.Invoke();
}

/// <summary>
/// One ability of the hero. The screen creates a new one for each ability at every refresh, with
/// the texts already localized.
/// </summary>
public sealed class HeroAbilityIconViewModel : HintViewModel
{
    public string Name { get; set => Set(ref field, value); } = "";

    public string HintText { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// Null until the load started by the screen delivers it.
    /// </summary>
    public Sprite? Icon { get; set => Set(ref field, value); }

    /// <summary>
    /// The request goes out through the base class; the screen has the hint service watch this view
    /// from the moment it is listed.
    /// </summary>
    public void IconClick() => AskForHint();
}

public sealed class HeroCharacteristicViewModel : ViewModel
{
    public string Name { get; set => Set(ref field, value); } = "";

    public string Value { get; set => Set(ref field, value); } = "";

    public Sprite? Icon { get; set => Set(ref field, value); }
}
