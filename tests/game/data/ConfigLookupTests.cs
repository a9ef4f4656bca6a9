/*
 * Checks the lookups that turn ids, paths, levels and types into configs, and the merging of
 * reward lists. The tests build a small collection or config in place and read it back; where a
 * miss has to be logged, a TestHost is there to take the error.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Tests.Data;

public sealed class ConfigLookupTests
{
    [Fact]
    public void An_id_finds_its_first_item_and_an_unknown_one_is_logged()
    {
        using var host = new TestHost();
        var first = new UnitConfig();
        var units = new UnitsCollection { { "tank", first }, { "tank", new UnitConfig() } };

        Assert.Same(first, units.GetItem("tank"));
        // Ids are case-sensitive, so Tank does not find tank.
        Assert.False(units.TryGetItem("Tank", out _));
        host.ExpectError("Collection UnitsCollection - can't find item by id Tank");
        Assert.Null(units.GetItem("car"));
        host.ExpectError("can't find item by id car");
    }

    /// <summary>
    /// The name runs from the last slash to the first dot after it, so the dot in Old.Units does
    /// not count and a.b.asset gives a.
    /// </summary>
    [Theory]
    [InlineData("Tank", "Tank")]
    [InlineData("Assets/Old.Units/Tank_01.asset", "Tank_01")]
    [InlineData("a.b.asset", "a")]
    public void A_resource_is_named_after_its_file(string path, string name) => Assert.Equal(name, path.GetResourceName());

    [Fact]
    public void The_place_of_an_ability_is_remembered_for_each_owner_and_type()
    {
        var (first, second) = (new AttackAbilityConfig(), new AttackAbilityConfig());
        List<IBattleAbilityConfig> abilities = [new MoveAbilityConfig(), first, second];
        var (towers, tower) = (new TowersCollection(), new TowerConfig { BattleAbilities = abilities });

        Assert.True(towers.TryGetAbility<IAttackAbilityConfig>(tower, out var found));
        Assert.Same(first, found);
        Assert.False(towers.TryGetAbility<IAttackAbilityConfig>(new TowerConfig(), out _));
        Assert.False(towers.TryGetAbility<IReloadAbilityConfig>(tower, out _));

        // The miss above is remembered for this tower and type, so an ability added later is not
        // found. A tower's list has to be complete before its first lookup.
        abilities.Add(new ReloadAbilityConfig());
        Assert.False(towers.TryGetAbility<IReloadAbilityConfig>(tower, out _));
    }

    [Fact]
    public void A_hero_is_priced_from_level_zero_and_read_from_level_one()
    {
        // TokensToNextLevel counts from 0: 0 gives 10, 1 gives 15, and 2 is the last level and
        // gives -1. GetHeroLevelConfig counts from 1, so 2 reads the second entry.
        var hero = new HeroConfig { Levels = [new() { TokensNeeded = 10 }, new() { TokensNeeded = 15 }] };

        Assert.Equal([10, 15, -1], Enumerable.Range(0, 3).Select(hero.TokensToNextLevel));
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(hero.IsLastLevel));
        Assert.Equal(15, hero.GetHeroLevelConfig(2).TokensNeeded);
    }

    [Fact]
    public void An_air_strike_beyond_its_levels_falls_back_on_the_first()
    {
        using var host = new TestHost();
        var config = new AirStrikeAbilityConfig { ExplosionVariationDelay = 1.5f, Levels = [new(1, 5, 100, 3), new(2, 6, 200, 4)] };

        var second = (AirStrikeAbility)config.GetByLevel(2);

        Assert.Equal((3, 6, 200, 4), (second.BombDropTime, second.DamageRadius, second.BombDamage, second.TotalFlightTime));
        // There are two levels, so asking for the third gives the first one's 100 damage, not the
        // nearest one's 200.
        Assert.Equal(100, ((AirStrikeAbility)config.GetByLevel(3)).BombDamage);
        host.ExpectError("AirStrikeAbilityConfig over border!");
    }

    /// <summary>
    /// In the last case A1 finds no match and the Reward object itself goes into the main list. A2
    /// then adds to that same object, so the other list shows A3 in its first place. A caller who
    /// needs the other list unchanged must pass copies.
    /// </summary>
    [Theory]
    [InlineData("A2", "A3 B1", "A5 B1", "A3 B1")]
    [InlineData("A1 A2", "A3", "A4 A5", "A3")]
    [InlineData("", "A1 A2", "A3", "A3 A2")]
    public void Combining_rewards_adds_to_every_match_and_takes_over_the_rest(string main, string other, string merged, string otherAfter)
    {
        var (mainList, otherList) = (Rewards(main), Rewards(other));

        RewardsUtils.CombineRewards(mainList, otherList);

        Assert.Equal((merged, otherAfter), (Written(mainList), Written(otherList)));

        static List<Reward> Rewards(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => new Reward { RewardId = word[..1], Count = int.Parse(word[1..]) }),
        ];

        static string Written(List<Reward> rewards) => string.Join(' ', rewards.Select(reward => $"{reward.RewardId}{reward.Count}"));
    }
}
