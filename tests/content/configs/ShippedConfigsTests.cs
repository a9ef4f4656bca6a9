/*
 * Checks the shipped configuration as a whole: its order and keys through the asset catalog, its
 * coverage and its economy through configs read straight from the data files. xUnit makes a new
 * instance for each test, so each test reads the configs afresh.
 */
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tests.Content.Configs;

public sealed class ShippedConfigsTests
{
    private readonly GameConfigs _configs = GameConfigsReader.Load(ShippedData.Files);

    [Fact]
    public void The_catalog_serves_the_collections_in_their_authored_order()
    {
        using var host = new TestHost(GameCatalog.Create());

        var configs = host.Engine.Assets.Load<GameConfigs>(GameConfigs.AssetKey);

        Assert.Equal(["infantry", "light", "heavy"], configs.TowerTrees.GetItems().Select(tree => tree.Id));
        Assert.Equal("sergeant", configs.Heroes.GetItems()[0].Id);
        Assert.Equal("Mission 0", configs.Campaign.GetTutorialMission()!.Id);
        Assert.Equal(configs.Headquarters.Health, host.Engine.Assets.Load<IHQConfig>(HQConfig.AssetKey).Health);
    }

    [Fact]
    public void The_player_meets_every_ability()
    {
        // Follows levels to waves to packs, and tower trees to grades, to list what a player can
        // in fact meet or build.
        var sent = _configs.Levels.SelectMany(level => level.Waves).SelectMany(wave => wave.GetEnemyPacks).Select(pack => pack.Unit);
        var built = _configs.TowerTrees.SelectMany(tree => tree.Grades).Select(grade => grade.Config);
        AllAbilities[] owners = [.. _configs.Units, .. _configs.Towers, .. _configs.Heroes.SelectMany(hero => hero.Levels)];

        // Except leaves the units that no pack sends, and below it the towers that no grade
        // builds.
        Assert.Empty(_configs.Units.Ids.Except(sent));
        Assert.Empty(_configs.Towers.Ids.Except(built));
        Assert.Empty(Unused(owners.SelectMany(owner => owner.BattleAbilities)));
        Assert.Empty(Unused(_configs.Towers.SelectMany(tower => tower.DamageAbilities)));

        // Starts from the enum, so a new member fails the test until some config uses it.
        static IEnumerable<TType> Unused<TType>(IEnumerable<IAbilityConfig<TType>> used) where TType : struct, Enum =>
            Enum.GetValues<TType>().Except(used.Select(ability => ability.AbilityType));
    }

    [Fact]
    public void The_campaign_pays_for_every_hero_level_and_about_two_thirds_of_the_grades()
    {
        // Missions that only show the unavailable popup pay nothing towards the sums below.
        var playable = _configs.Campaign.Missions.Where(mission => !mission.IsShowUnavailableLevelPopup).ToArray();
        var levels = playable.SelectMany(mission => mission.Levels).ToArray();
        var firstHero = _configs.Heroes.First();

        Assert.All(_configs.Heroes, hero => Assert.True(Tokens(hero, levels) >= hero.Levels.Sum(level => level.TokensNeeded), hero.Id));
        // The first levels of the first two playable missions must already pay for the first
        // hero's first step up.
        Assert.True(Tokens(firstHero, [playable[0].Levels[0], playable[1].Levels[0]]) >= firstHero.TokensToNextLevel(0));
        // Each level counts as one unit of grade price: 20 levels against prices of 30 in total
        // give 0.67, which is in range.
        Assert.InRange(levels.Length / (float)_configs.TowerTrees.SelectMany(tree => tree.Grades).Sum(grade => grade.Price), 0.55f, 0.75f);
    }

    /// <summary>
    /// Counts each listed level once; an id without a level config throws.
    /// </summary>
    private int Tokens(HeroConfig hero, string[] levels) => levels
        .SelectMany(id => _configs.Levels.GetItem(id)!.Rewards)
        .Where(reward => reward.RewardId == hero.TokensId)
        .Sum(reward => reward.Count);
}
