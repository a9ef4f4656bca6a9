/*
 * Builds the analytics events for a battle's start and finish, for a match the player restarts or
 * leaves, and for a hurried wave. Each command receives the record its signal carried: the base
 * class's Execute gives FillEventParameters an empty dictionary, then picks the event name and
 * passes both to the analytics service. As the name is read after the parameters are filled, a
 * command may choose it from the record. Parameters go in through Add, which throws on a repeated
 * key, so the names within one event must differ.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Names = Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

public sealed class TrackBattleStartAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackBattleStartAnalyticsSignal, BattleStartAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.BattleStart.EventName;

    protected override void FillEventParameters(BattleStartAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.BattleStart.BattleNumber, info.BattleCount);
        // The enum member's own name is reported, so Hard is sent as "Hard", and renaming a member
        // changes the data.
        parameters.Add(Names.BattleStart.Difficulty, info.MissionDifficultyType.ToString());
    }
}

public sealed class TrackBattleFinishAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackBattleFinishAnalyticsSignal, BattleFinishAnalyticsInfo>(analytics, signalBus, force: true)
{
    protected override string EventName => Names.BattleFinish.EventName;

    /// <summary>
    /// Some parameter names come from the data: towers that share a reported name are summed first,
    /// since a second Add with that name would throw. Two such entries with counts 2 and 3 become
    /// one parameter of 5.
    /// </summary>
    protected override void FillEventParameters(BattleFinishAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.BattleFinish.PlayerResult, info.MatchResult.ToString());
        parameters.Add(Names.BattleFinish.FirstBattle, info.IsFirstBattle);
        // Kills and wave are sent only for Lose or Restart, and health and stars only for Win, so
        // a reader of the event must expect one pair to be absent.
        if (info.MatchResult is MatchResult.Lose or MatchResult.Restart)
        {
            parameters.Add(Names.BattleFinish.Kills, info.KillsCount);
            parameters.Add(Names.BattleFinish.Wave, info.WaveNumber);
        }

        parameters.Add(Names.BattleFinish.Map, info.Map);
        if (info.MatchResult is MatchResult.Win)
        {
            parameters.Add(Names.BattleFinish.HqHealth, info.Health);
            parameters.Add(Names.BattleFinish.Stars, info.RewardStarsCount);
        }

        parameters.Add(Names.BattleFinish.Difficulty, info.MissionDifficultyType.ToString());
        parameters.Add(Names.BattleFinish.TowerTurn, info.TowersTurnCount);

        // Grade ids that differ only in case or blanks share a name.
        foreach (var towers in info.TowerAnalyticsInfos.GroupBy(tower => tower.GetTowerAnalyticsName()))
            parameters.Add(towers.Key, towers.Sum(tower => tower.TowersCount));

        parameters.Add(Names.BattleFinish.HeroDeathsCount, info.HeroDeathCount);
        parameters.Add(Names.BattleFinish.HeroDamage, info.HeroDamageTotal);
        parameters.Add(Names.BattleFinish.HeroAbilityUsesCount, info.HeroAbilityUsesCount);
    }
}

public sealed class TrackPlayerFinishMatchAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackPlayerFinishMatchAnalyticsSignal, PlayerFinishMatchAnalyticsInfo>(
        analytics, signalBus, force: true)
{
    /// <summary>
    /// A mere fallback, as FillEventParameters stores a name from NameOf before the base class
    /// looks one up.
    /// </summary>
    protected override string EventName => "";

    protected override void FillEventParameters(PlayerFinishMatchAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // The name stays stored in the command after the event, so every run sets it again before
        // it is read.
        SetAlternativeEventName(NameOf(info.PlayerFinishMatchType));
        parameters.Add(Names.PlayerFinish.Map, info.Map);
        parameters.Add(Names.PlayerFinish.Time, info.Time);
        parameters.Add(Names.PlayerFinish.Wave, info.Wave);
        parameters.Add(Names.PlayerFinish.Kills, info.Kills);
        parameters.Add(Names.PlayerFinish.AliveEnemies, info.AliveEnemies);
        parameters.Add(Names.PlayerFinish.HqHealth, info.Health);
        parameters.Add(Names.PlayerFinish.HeroDeathsCount, info.HeroDeathCount);
        parameters.Add(Names.PlayerFinish.HeroDamage, info.HeroDamageTotal);
        parameters.Add(Names.PlayerFinish.HeroAbilityUsesCount, info.HeroAbilityUsesCount);
    }

    /// <summary>
    /// Restart and Left share one set of parameters and differ by event name. A type without a case
    /// throws, which ends Execute before anything is sent.
    /// </summary>
    private static string NameOf(PlayerFinishMatchType finishType) => finishType switch
    {
        PlayerFinishMatchType.Restart => Names.PlayerRestartMatch.EventName,
        PlayerFinishMatchType.Left => Names.PlayerLeftMatch.EventName,
        _ => throw new ArgumentOutOfRangeException(nameof(finishType), finishType, null),
    };
}

public sealed class TrackPlayerHurryUpWaveAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackPlayerHurryUpWaveAnalyticsSignal, PlayerHurryUpWaveAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.PlayerHurryUpWave.EventName;

    protected override void FillEventParameters(PlayerHurryUpWaveAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.PlayerHurryUpWave.Time, info.Time);
        parameters.Add(Names.PlayerHurryUpWave.Wave, info.Wave);
    }
}
