/*
 * Checks what queued upgrade, sell and rotate commands do to a tower once the arena steps. Built
 * lays out a two-grade tree, builds the first grade and steps until its entity exists, and each
 * test then sends commands and steps again. Sending only queues, so results are read after the
 * step, from the world's entities, the live views and the calls recorded behind ITowersMediator.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Towers.Graph;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class TowerTests
{
    [Fact]
    public void An_upgrade_replaces_the_tower_and_keeps_its_place_angle_and_aim()
    {
        using var arena = Built(out var old);
        // Set by hand to differ from the body's angle of 45, so the two cannot be mixed up in the
        // result.
        old.Set(new ShootWayDegrees(123));

        arena.Send(new UpgradeTowerCommand(old, "second"));
        arena.Step();

        var tower = Assert.Single(Arena.All(arena.World.With<TowerTag>()));
        // The upgrade makes a new entity, so a reference kept from before it goes dead.
        Assert.False(old.Exists);
        Assert.Equal(
            (new Vector3(3, 0, 4), 45, 123, 2),
            (tower.Position, tower.Get<AngleDegrees>().Value, tower.Get<ShootWayDegrees>().Value, tower.Get<ShootDamage>().Value));
        Assert.Equal([tower.Id], arena.Get<TowerViews>().Live.Keys);
        Assert.Equal(1, arena.Behind<ITowersMediator>().CountOf(nameof(ITowersMediator.HandleTowerUpgradeViewLoaded)));
    }

    [Fact]
    public void A_sale_queued_with_an_upgrade_follows_the_upgraded_tower()
    {
        using var arena = Built(out var tower);

        arena.Send(new UpgradeTowerCommand(tower, "second"));
        // This names the entity that the upgrade ahead of it in the queue replaces, yet the sale
        // must still reach the successor within the same step.
        arena.Send(new SellTowerCommand(tower));
        arena.Step();

        Assert.False(arena.World.With<TowerTag>().Any);
        Assert.Empty(arena.Get<TowerViews>().Live);
        Assert.Equal(
            [nameof(ITowersMediator.HandleTowerSpawn), nameof(ITowersMediator.HandleTowerUpgrade), nameof(ITowersMediator.HandleTowerSold)],
            arena.Behind<ITowersMediator>().Calls.Select(call => call.Member).Where(member => member.StartsWith("Handle")));
    }

    [Fact]
    public void A_command_for_what_is_no_longer_a_tower_does_nothing()
    {
        using var arena = Built(out var tower);
        arena.Send(new SellTowerCommand(tower));
        arena.Step();
        // The dummy gets the sold tower's freed id, so the old reference now points to something
        // that is not a tower.
        var successor = arena.Dummy(0, 0);
        Assert.Equal(tower, successor);

        // The reused id comes first, then two ids that the test never got from the arena. None may
        // throw or leave a component behind.
        foreach (var id in new[] { tower.Id, 4000, -1 })
        {
            arena.Send(new RotateTowerStartCommand(id));
            arena.Send(new RotateTowerCommand(id, 10));
            arena.Send(new SellTowerCommand(id));
        }

        arena.Step();

        Assert.False(successor.Has<ShootDisabledTag>() || successor.Has<AngleDegrees>() || successor.Has<SellTowerRequest>());
    }

    private static Arena Built(out Entity tower)
    {
        var tree = new TowerTreeConfigGraph();
        tree.AddNode(new TowerGradeNode { Name = "first", Config = "one" }).NextGradeConnection
            .Connect(tree.AddNode(new TowerGradeNode { Name = "second", Config = "two" }).PreviousGradeConnection);

        var arena = new Arena(configs: new GameConfigs
        {
            TowerTrees = new TowerTreeCollection { { "tree", tree } },
            Towers = new TowersCollection { { "one", Turret(1) }, { "two", Turret(2) } },
        });
        arena.Build("tree", "first", new Vector3(3, 0, 4), angle: 45);
        arena.Step();
        tower = Assert.Single(Arena.All(arena.World.With<TowerTag>()));
        return arena;

        // The damage tells the grades apart: 1 for "first", 2 for "second".
        static TowerConfig Turret(int damage) =>
            new() { BattleAbilities = [Kit.Gun(damage), new RotationForShoot180AbilityConfig { SecondsForShootRotation180 = 1 }] };
    }
}
