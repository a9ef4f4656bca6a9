/*
 * Defines the records that carry an event's values from the place where something happens to the
 * command that reports it. Each is a read-only struct marked with IAnalyticsInfo, which the
 * generic signal and command types demand of their data. A record is filled in full when its
 * signal is created; the command then decides which fields are sent and under which names. Most
 * parameters are positional and several neighbours share a type, so a swapped pair of integers
 * compiles without complaint.
 */
using Quarn.App.Signals;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

/// <summary>What an event has to tell. Times are seconds since the match began, unless a record says otherwise.</summary>
public interface IAnalyticsInfo : ISignalData;

/// <param name="LoadingStep">The step that has been reached.</param>
/// <param name="Time">Real seconds since the application started.</param>
public readonly record struct LoadingStepAnalyticsInfo(LoadingStep LoadingStep, float Time) : IAnalyticsInfo;

public readonly record struct BattleStartAnalyticsInfo(int BattleCount, MissionDifficultyType MissionDifficultyType) : IAnalyticsInfo;

/// <summary>
/// Health, stars, kills and wave are filled whatever the result, and the command leaves out those
/// that do not fit it. The tower list is held by reference and its entries can still be counted up,
/// so it should stay unchanged until the event is built.
/// </summary>
public readonly record struct BattleFinishAnalyticsInfo(
    IReadOnlyList<TowerAnalyticsInfo> TowerAnalyticsInfos,
    MissionDifficultyType MissionDifficultyType,
    MatchResult MatchResult,
    bool IsFirstBattle,
    int KillsCount,
    int WaveNumber,
    string Map,
    int Health,
    int RewardStarsCount,
    int TowersTurnCount,
    int HeroDeathCount,
    int HeroDamageTotal,
    int HeroAbilityUsesCount) : IAnalyticsInfo;

/// <summary>
/// Kills and AliveEnemies are the two parts of one total: with 20 enemies and 5 left, they are 15
/// and 5. Wave counts from 1.
/// </summary>
public readonly record struct PlayerFinishMatchAnalyticsInfo(
    PlayerFinishMatchType PlayerFinishMatchType,
    string Map,
    float Time,
    int Wave,
    int Kills,
    int AliveEnemies,
    int Health,
    int HeroDeathCount,
    int HeroDamageTotal,
    int HeroAbilityUsesCount) : IAnalyticsInfo;

public readonly record struct PlayerHurryUpWaveAnalyticsInfo(float Time, int Wave) : IAnalyticsInfo;

/// <summary>
/// The action type is not sent as a parameter; it selects the event's name.
/// </summary>
public readonly record struct TowerActionAnalyticsInfo(TowerActionType TowerActionType, string TowerId, float Time) : IAnalyticsInfo;

public readonly record struct TowerUpgradeAnalyticsInfo(UnitVariant UnitType, string Name, int Level, int Cost) : IAnalyticsInfo;

public readonly record struct TrackAppPauseAnalyticsInfo(int Health, float Time) : IAnalyticsInfo;

/// <summary>
/// Has no fields, so its default value is already complete.
/// </summary>
public readonly record struct TrackAppRestoreAnalyticsInfo : IAnalyticsInfo;

public readonly record struct OpenUpgradesWindowAnalyticsInfo : IAnalyticsInfo;

public readonly record struct BuyUpgradeAnalyticsInfo(string Name, int Level, int Cost) : IAnalyticsInfo;

/// <summary>
/// Accepted tells a confirmed reset from a refused one, and both are reported through this record.
/// </summary>
public readonly record struct GradesResetAnalyticsInfo(bool Accepted, string TowerType, int RestoredStarsCount) : IAnalyticsInfo;

public readonly record struct ClickMissionMarkerAnalyticsInfo(string MissionId, string MissionState) : IAnalyticsInfo;

public readonly record struct ClickMissionDifficultyAnalyticsInfo(string MissionId, string Difficulty) : IAnalyticsInfo;

public readonly record struct TutorialStepAnalyticsInfoAnalyticsInfo(string ScenarioId, string StepId) : IAnalyticsInfo;

/// <summary>Its positions are the world's X and Z.</summary>
public readonly record struct HeroActionAnalyticsInfo(
    HeroActionType Action,
    int HeroLevel,
    float Time,
    string Map,
    MissionDifficultyType Difficulty,
    Vector2 HeroPosition,
    Vector2 ActionPosition) : IAnalyticsInfo;

/// <summary>The level and the token balance are those after the action.</summary>
public readonly record struct HeroMetaActionAnalyticsInfo(HeroMetaActionType Action, int HeroLevel, string HeroName, int TokenValue)
    : IAnalyticsInfo;

/// <summary>Tokens that are spent count as negative.</summary>
public readonly record struct HeroTokenAnalyticsInfo(string TokenName, HeroTokenAnalyticsCategory Category, int Value) : IAnalyticsInfo;
