using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Meta.PlayerProfile;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;
using Tolvek.Vantholm.Meta.PlayerProfile.Grades;

namespace Tolvek.Vantholm.App.Data;

/// <summary>
/// Everything the player has and has done. Each change is saved at once. No operation checks a balance: its caller does.
/// </summary>
public interface IPlayerProfileProvider : IPlayerProfileTutorialProvider, IPlayerGradesProvider
{
    /// <summary>Raised after every change of <see cref="StarsCount"/>.</summary>
    event Action? OnCurrencyUpdated;

    bool IsFirstLaunch { get; }

    bool WasPrivacyPolicyAccepted { get; }

    bool IsSoundEnabled { get; }

    int BattlesCount { get; }

    int TotalRewardStarsCount { get; }

    int TotalSpentStarsCount { get; }

    string? RegistrationDate { get; }

    int StarsCount { get; }

    GradesProgress GradesProgress { get; }

    string? LastPlayedMissionId { get; }

    ProfileCampaignProgress CampaignProgress { get; }

    ProfileCampaignProgress LastShownCampaignProgress { get; }

    void SetFirstLaunch(bool isFirstLaunch);

    void SetPrivacyPolicyAccepted(bool wasPrivacyPolicyAccepted);

    void AddBattlesCount(int battlesCount);

    /// <summary><see cref="DateTime.MinValue"/> when there is none.</summary>
    DateTime GetRegistrationDate();

    /// <summary>The one change that is not saved at once: it goes with the next change of the personal info.</summary>
    void SetRegistrationDate(DateTime dateTime);

    void SetSoundEnabled(bool soundEnabled);

    /// <summary>Grants a level's rewards, the first time only.</summary>
    void CollectRewards(string levelId, out List<Reward> rewards);

    void CollectReward(string rewardId, int count, bool saveData, bool isCheat);

    bool IsHeroCollected(string heroId);

    int GetHeroLevel(string heroId);

    int GetHeroTokensCount(string heroTokenId);

    int GetTotalHeroesTokensCount();

    void CollectHero(string heroId);

    void IncreaseHeroLevel(string heroId);

    void RemoveHeroTokens(string heroTokenId, int count);

    string? GetActualHeroId();

    void SetActualHeroId(string heroId);

    bool HaveNewHeroes();

    void DropNewHeroes();

    bool IsHeroNew(string heroId);

    void AddStars(int starsCount);

    void SpendStars(int starsCount);

    void ResetCurrency();

    StarsProgress GetStarsProgress();

    bool HaveRewardsToShowInMeta();

    List<Reward> GetRewardsToShowInMeta();

    void DropRewardsToShowInMeta();

    bool IsGradeUnlocked(string id, UnitVariant type);

    /// <summary>Buys a grade; false when the player has it already.</summary>
    bool TryUnlockGrade(ITowerGrade gradeConfig, ITowerTreeConfig treeConfig, bool needSaveItem = true);

    /// <summary>Forgets the missions won and the star balance. Tokens, collected rewards and grades stay.</summary>
    void ResetCampaignProgress();

    void UpdateLastShownMissionsProgress();

    /// <summary>Records a won match, and grants what its level and the levels below it have not given yet.</summary>
    void CompleteMission(string missionId, int completedLevelIndex, out List<Reward> rewards, out int rewardStarsCount);
}

public interface IPlayerProfileTutorialProvider
{
    void ResetTutorial();

    void CompleteTutorial(string tutorialId);

    void CompleteTutorials(IEnumerable<string> tutorialIds);

    bool IsTutorialCompleted(string tutorialId);

    bool IsFirstTutorialCompleted();

    bool IsNeedShowBaseTutorials();

    void SetNeedShowBaseTutorials(bool needShowBaseTutorials);
}

public interface IPlayerGradesProvider
{
    /// <summary>In UTC; <see cref="DateTime.MinValue"/> for a tree that was never reset.</summary>
    DateTime GetLastGradeProgressReset(ITowerTreeConfig treeConfig);

    /// <summary>Takes a tree back to its start grade, and gives the number of stars returned.</summary>
    int ResetGradeProgress(ITowerTreeConfig treeConfig);

    /// <summary>The start grade counts.</summary>
    int GetUnlockGradesQuantity(ITowerTreeConfig treeConfig);
}
