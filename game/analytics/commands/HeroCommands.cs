/*
 * Builds the analytics events for a hero's actions in a match, for unlocking, favoriting and
 * upgrading heroes, and for changes in hero tokens. Each command copies its record into the
 * dictionary that the base class then sends under the command's event name. Kinds and categories
 * are written by the private TextOf switches, which keep the reported words independent of the
 * enum names. A value without a case throws before the event is sent, so a new enum member needs a
 * case here too.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Names = Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

public sealed class TrackHeroActionAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackHeroActionAnalyticsSignal, HeroActionAnalyticsInfo>(analytics, signalBus, force: true)
{
    protected override string EventName => Names.HeroActionMatch.EventName;

    protected override void FillEventParameters(HeroActionAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.HeroActionMatch.Action, TextOf(info.Action));
        parameters.Add(Names.HeroActionMatch.HeroLevel, info.HeroLevel);
        parameters.Add(Names.HeroActionMatch.Time, info.Time);
        parameters.Add(Names.HeroActionMatch.Map, info.Map);
        // Unlike the action, the difficulty is sent under its enum member's name, such as
        // "Medium".
        parameters.Add(Names.HeroActionMatch.Difficulty, info.Difficulty.ToString());
        parameters.Add(Names.HeroActionMatch.HeroPositionX, info.HeroPosition.X);
        // This is the world's Z, because the record keeps flat positions: a hero at (3, 1, 7) is
        // reported with X 3 and Y 7.
        parameters.Add(Names.HeroActionMatch.HeroPositionY, info.HeroPosition.Y);
        parameters.Add(Names.HeroActionMatch.ActionPositionX, info.ActionPosition.X);
        parameters.Add(Names.HeroActionMatch.ActionPositionY, info.ActionPosition.Y);
    }

    private static string TextOf(HeroActionType actionType) => actionType switch
    {
        HeroActionType.Death => "death",
        HeroActionType.Move => "move",
        HeroActionType.Ability => "ability",
        _ => throw new ArgumentOutOfRangeException(nameof(actionType), actionType, null),
    };
}

/// <summary>
/// Whoever constructs the command chooses whether its events are forced. Without the argument they
/// are not, unlike those of the in-match hero actions.
/// </summary>
public sealed class TrackHeroMetaActionAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus, bool force = false)
    : TrackAnalyticsCommand<TrackHeroMetaActionAnalyticsSignal, HeroMetaActionAnalyticsInfo>(analytics, signalBus, force)
{
    protected override string EventName => Names.HeroActionMeta.EventName;

    protected override void FillEventParameters(HeroMetaActionAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.HeroActionMeta.Action, TextOf(info.Action));
        parameters.Add(Names.HeroActionMeta.HeroLevel, info.HeroLevel);
        parameters.Add(Names.HeroActionMeta.HeroName, info.HeroName);
        parameters.Add(Names.HeroActionMeta.TokenValue, info.TokenValue);
    }

    /// <summary>
    /// Renaming an enum member leaves the reported word as it was, while editing a word here
    /// changes the data.
    /// </summary>
    private static string TextOf(HeroMetaActionType actionType) => actionType switch
    {
        HeroMetaActionType.Unlock => "unlock",
        HeroMetaActionType.Favorite => "favorite",
        HeroMetaActionType.Upgrade => "upgrade",
        _ => throw new ArgumentOutOfRangeException(nameof(actionType), actionType, null),
    };
}

public sealed class HeroTokenAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus, bool force = false)
    : TrackAnalyticsCommand<HeroTokenAnalyticsSignal, HeroTokenAnalyticsInfo>(analytics, signalBus, force)
{
    protected override string EventName => Names.HeroTokenCurrency.EventName;

    protected override void FillEventParameters(HeroTokenAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.HeroTokenCurrency.TokenName, info.TokenName);
        parameters.Add(Names.HeroTokenCurrency.Category, TextOf(info.Category));
        // The sign is passed on as it comes, so the code that fires the signal must make spending
        // negative: 20 tokens spent on an upgrade arrive as -20 with "hero_upgrade".
        parameters.Add(Names.HeroTokenCurrency.Value, info.Value);
    }

    private static string TextOf(HeroTokenAnalyticsCategory category) => category switch
    {
        HeroTokenAnalyticsCategory.MissionReward => "mission_reward",
        HeroTokenAnalyticsCategory.HeroUpgrade => "hero_upgrade",
        HeroTokenAnalyticsCategory.Cheat => "cheat",
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };
}
