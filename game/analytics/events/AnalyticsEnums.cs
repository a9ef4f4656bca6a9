/*
 * Names the cases that analytics records can carry. MissionDifficultyType and MatchResult are
 * reported by member name, so renaming a member changes the data, while the hero, tower and
 * player-finish kinds are turned into text by switches in the commands.
 */
namespace Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

public enum LoadingStep
{
    InitConnection,
    CheckVersion,
    LoadConfigs,
    LoadingComplete,
}

/// <summary>A match's difficulty index, under the names that events report.</summary>
public enum MissionDifficultyType
{
    Normal,
    Medium,
    Hard,
}

public enum MatchResult
{
    Win,
    Lose,
    Restart,
}

public enum PlayerFinishMatchType
{
    Restart,
    Left,
}

public enum TowerActionType
{
    FirstClickBuildButton,
    FirstConstruct,
    FirstUpgrade,
    Sell,
}

public enum HeroActionType
{
    Death,
    Move,
    Ability,
}

public enum HeroMetaActionType
{
    Unlock,
    Favorite,
    Upgrade,
}

public enum HeroTokenAnalyticsCategory
{
    MissionReward,
    HeroUpgrade,
    Cheat,
}
