namespace Tolvek.Vantholm.Tutorial.Service;

/// <summary>The moments at which a tutorial scenario can start. The bare value is fired on the signal bus.</summary>
public enum TutorialTriggerType
{
    MatchStart = 0,
    CampaignStart = 1,
    TowerBuilt = 2,
    NewWave = 3,
    QuestZoneOpened = 4,
    QuestViewOpened = 5,

    /// <summary>A scenario may name it, but nothing fires it.</summary>
    MatchGrades = 6,
    TowerInterfaceOpened = 7,
    TowerUpgraded = 8,
    CampaignStateAnimationStart = 9,
    CampaignStateAnimationEnd = 10,
    MatchWin = 11,
    HeroSelected = 12,
    HeroMoveTryStart = 13,
    HeroMoveStart = 14,
    HeroMoveComplete = 15,
    HeroAbilityUseStarted = 16,
    HeroAbilityUseCompleted = 17,
}
