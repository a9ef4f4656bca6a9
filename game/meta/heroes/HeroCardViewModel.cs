/*
 * Holds the state of one card in the list of heroes and turns a click on it into a switch to the
 * hero's overview screen, with the hero's id as payload.
 */
using Quarn.App.UI;
using Quarn.App.UI.Signals;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Heroes;

public sealed class HeroCardViewModel(SignalBus signalBus) : ViewModel
{
    private static readonly Vector2 SelectedPosition = new(0, 10);
    private static readonly Vector2 UnselectedPosition = new(0, -10);

    public string HeroId { get; init; } = "";

    /// <summary>The card after the last hero, which has nothing else set.</summary>
    public bool IsComingSoon { get; set => Set(ref field, value); }

    public bool IsLockedHero { get; set => Set(ref field, value); }

    public bool IsNew { get; set => Set(ref field, value); }

    public bool IsActualHero { get; set => Set(ref field, value); }

    /// <summary>The tokens would pay for the next level, or for collecting a locked hero.</summary>
    public bool CanBeUpgraded { get; set => Set(ref field, value); }

    public string HeroNameId { get; set => Set(ref field, value); } = "";

    public Sprite? HeroIcon { get; set => Set(ref field, value); }

    public bool IsHeroIconLoading { get; set => Set(ref field, value); }

    public string HeroLevel { get; set => Set(ref field, value); } = "";

    public string LevelProgress { get; set => Set(ref field, value); } = "";

    public float LevelProgressFill { get; set => Set(ref field, value); }

    /// <summary>
    /// Worked out from IsActualHero on each read, so the two cannot disagree: Y is 10 for the
    /// actual hero and -10 for the others, a difference of 20.
    /// </summary>
    public Vector2 CardAnchoredPosition => IsActualHero ? SelectedPosition : UnselectedPosition;

    public void ClickOnHero()
    {
        // The card after the last hero has no HeroId to send, and the overview is for collected
        // heroes, so neither that card nor a locked one leads on.
        if (!IsComingSoon && !IsLockedHero)
            signalBus.Fire(new SwitchScreenSignal((int)MetaScreenId.HeroOverview, new HeroOverviewScreenPayload(HeroId)));
    }
}
