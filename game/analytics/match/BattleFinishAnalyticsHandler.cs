/*
 * Gathers the state of the match from its providers and counters, and fires the signals for a
 * finished battle and for a player's restart or departure. The values are read at the moment of
 * the call, so both methods must run before the counters are reset for another match.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;

public interface IBattleFinishAnalyticsHandler
{
    void SetRewardStarsCount(int rewardStarsCount);

    /// <summary>Also counts the battle in the profile, so that the event's own totals include it.</summary>
    void TrackBattleFinishAnalytics(MatchResult result);

    void TrackPlayerFinishMatchAnalytics(PlayerFinishMatchType type);
}

public sealed class BattleFinishAnalyticsHandler(
    ITowersMediator towers,
    ILevelProgressProvider progress,
    IHeadquarterProvider headquarters,
    IPlayerProfileProvider profile,
    IMatchAnalyticsHelper counters,
    SignalBus signalBus,
    MatchParametersProvider parameters,
    GameStateController gameState) : IBattleFinishAnalyticsHandler
{
    /// <summary>
    /// Stays as it is after a report, so it has to be set before each won battle is tracked. The
    /// command sends it for a Win only.
    /// </summary>
    private int _rewardStarsCount;

    /// <summary>
    /// With 20 enemies in total and 5 left, this gives 15.
    /// </summary>
    private int Kills => progress.WaveEnemiesTotal - progress.WaveEnemiesLeft;

    /// <summary>
    /// CurrentWave counts from 0, so the first wave is reported as 1.
    /// </summary>
    private int WaveNumber => progress.CurrentWave + 1;

    public void SetRewardStarsCount(int rewardStarsCount) => _rewardStarsCount = rewardStarsCount;

    public void TrackBattleFinishAnalytics(MatchResult result)
    {
        profile.AddBattlesCount(1);
        signalBus.Fire(new TrackBattleFinishAnalyticsSignal(new(
            towers.GetTowerAnalyticsInfos(), parameters.DifficultyType, result, counters.IsFirstMatch, Kills, WaveNumber,
            parameters.MapLabel, headquarters.Health, _rewardStarsCount, counters.TowerTurnCount,
            counters.HeroDeathCount, counters.HeroDamageTotal, counters.HeroAbilityUsesCount)));
    }

    public void TrackPlayerFinishMatchAnalytics(PlayerFinishMatchType type) =>
        signalBus.Fire(new TrackPlayerFinishMatchAnalyticsSignal(new(
            type, parameters.MapLabel, gameState.TimeSinceStartMatch, WaveNumber, Kills, progress.WaveEnemiesLeft, headquarters.Health,
            counters.HeroDeathCount, counters.HeroDamageTotal, counters.HeroAbilityUsesCount)));
}
