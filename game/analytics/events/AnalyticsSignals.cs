/*
 * Gives each analytics record a signal type of its own, so that the signal bus can tell the
 * reports apart. Code with something to report fills the record, wraps it in the signal and fires
 * it; the command declared for that signal type gets the record in Execute and builds the event. A
 * new report therefore needs a record, a signal and a command whose type arguments agree. The
 * signals add no data or behaviour to their records.
 */
using Quarn.App.Signals;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;

/// <summary>Fired where something happens. Its command decides what the event is called and how its values are written.</summary>
public abstract class TrackAnalyticsSignal<TInfo>(TInfo info) : Signal<TInfo>(info) where TInfo : struct, IAnalyticsInfo;

public sealed class TrackLoadingStepAnalyticsSignal(LoadingStepAnalyticsInfo info)
    : TrackAnalyticsSignal<LoadingStepAnalyticsInfo>(info);

public sealed class TrackBattleStartAnalyticsSignal(BattleStartAnalyticsInfo info)
    : TrackAnalyticsSignal<BattleStartAnalyticsInfo>(info);

/// <summary>
/// One signal serves all the tower actions, and the record's type decides which event name the
/// command uses.
/// </summary>
public sealed class TrackTowerActionAnalyticsSignal(TowerActionAnalyticsInfo info)
    : TrackAnalyticsSignal<TowerActionAnalyticsInfo>(info);

/// <summary>
/// Fired by BattleFinishAnalyticsHandler, after it has added the battle to the player's profile.
/// </summary>
public sealed class TrackBattleFinishAnalyticsSignal(BattleFinishAnalyticsInfo info)
    : TrackAnalyticsSignal<BattleFinishAnalyticsInfo>(info);

/// <summary>
/// ApplicationStateAnalyticsHandler fires this only while the game state is Match, so the health
/// and time belong to a running match.
/// </summary>
public sealed class TrackAppPauseAnalyticsSignal(TrackAppPauseAnalyticsInfo info)
    : TrackAnalyticsSignal<TrackAppPauseAnalyticsInfo>(info);

/// <summary>
/// The record has no fields, so callers can leave it out and the default stands in for it.
/// </summary>
public sealed class TrackAppRestoreAnalyticsSignal(TrackAppRestoreAnalyticsInfo info = default)
    : TrackAnalyticsSignal<TrackAppRestoreAnalyticsInfo>(info);

public sealed class TrackOpenUpgradesWindowAnalyticsSignal(OpenUpgradesWindowAnalyticsInfo info = default)
    : TrackAnalyticsSignal<OpenUpgradesWindowAnalyticsInfo>(info);

public sealed class TrackTowerUpgradeAnalyticsSignal(TowerUpgradeAnalyticsInfo info)
    : TrackAnalyticsSignal<TowerUpgradeAnalyticsInfo>(info);

/// <summary>
/// HeroAnalyticsHandler fills the level, time, map and difficulty itself, so its callers supply
/// just the action and its position.
/// </summary>
public sealed class TrackHeroActionAnalyticsSignal(HeroActionAnalyticsInfo info)
    : TrackAnalyticsSignal<HeroActionAnalyticsInfo>(info);

public sealed class TrackHeroMetaActionAnalyticsSignal(HeroMetaActionAnalyticsInfo info)
    : TrackAnalyticsSignal<HeroMetaActionAnalyticsInfo>(info);

public sealed class HeroTokenAnalyticsSignal(HeroTokenAnalyticsInfo info)
    : TrackAnalyticsSignal<HeroTokenAnalyticsInfo>(info);

public sealed class TrackBuyUpgradeAnalyticsSignal(BuyUpgradeAnalyticsInfo info)
    : TrackAnalyticsSignal<BuyUpgradeAnalyticsInfo>(info);

public sealed class TrackClickMissionMarkerAnalyticsSignal(ClickMissionMarkerAnalyticsInfo info)
    : TrackAnalyticsSignal<ClickMissionMarkerAnalyticsInfo>(info);

public sealed class TrackClickMissionDifficultyAnalyticsSignal(ClickMissionDifficultyAnalyticsInfo info)
    : TrackAnalyticsSignal<ClickMissionDifficultyAnalyticsInfo>(info);

/// <summary>
/// Separate from the battle finish signal: firing one does not fire the other, and only the battle
/// finish adds to the profile's battle count.
/// </summary>
public sealed class TrackPlayerFinishMatchAnalyticsSignal(PlayerFinishMatchAnalyticsInfo info)
    : TrackAnalyticsSignal<PlayerFinishMatchAnalyticsInfo>(info);

public sealed class TrackPlayerHurryUpWaveAnalyticsSignal(PlayerHurryUpWaveAnalyticsInfo info)
    : TrackAnalyticsSignal<PlayerHurryUpWaveAnalyticsInfo>(info);

public sealed class TrackGradesResetAnalyticsSignal(GradesResetAnalyticsInfo info)
    : TrackAnalyticsSignal<GradesResetAnalyticsInfo>(info);

public sealed class TrackTutorialStepAnalyticsSignal(TutorialStepAnalyticsInfoAnalyticsInfo info)
    : TrackAnalyticsSignal<TutorialStepAnalyticsInfoAnalyticsInfo>(info);
