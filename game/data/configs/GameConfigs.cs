/*
 * Gathers the settings, collections, campaign graph and tutorial list under one root object. Each
 * section starts as a default or empty instance, so one that is left out reads as empty rather
 * than null.
 */
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Tutorial.Config;

namespace Tolvek.Vantholm.Configs;

/// <summary>Every authored configuration of the game, as one asset.</summary>
public sealed class GameConfigs
{
    public const string AssetKey = "GameConfigs";

    public GeneralConfigs General { get; init; } = new();

    public HQConfig Headquarters { get; init; } = new();

    public UnitsCollection Units { get; init; } = [];

    public TowersCollection Towers { get; init; } = [];

    public TowerTreeCollection TowerTrees { get; init; } = [];

    public HeroesCollection Heroes { get; init; } = [];

    public LevelsCollection Levels { get; init; } = [];

    public RewardsCollection Rewards { get; init; } = [];

    /// <summary>
    /// The default graph has no missions, so GetTutorialMission gives null on it and
    /// TutorialMatchParametersSetter would throw.
    /// </summary>
    public CampaignConfigGraph Campaign { get; init; } = new();

    public TutorialScenariosListConfig Tutorial { get; init; } = new();
}
