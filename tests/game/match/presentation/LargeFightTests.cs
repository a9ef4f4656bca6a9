/*
 * Stages a large fight in the real game and checks its sound, its views and what remains
 * afterwards. Begin enters the mission from the meta game and sets up a StagedFight with 24
 * towers; Gather then brings in the enemies and lets time pass. InUse lists the pooled items in
 * use at that moment, so its result has to be fetched again after each step.
 */
using Quarn.App.Monos;
using Quarn.Ecs;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Benchmarks;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

/// <summary>Every grade of tower against every kind of enemy, in the real game.</summary>
public sealed class LargeFightTests
{
    [Fact]
    public void It_does_not_clip_and_leaves_nothing_behind()
    {
        using var game = Begin(out var fight);
        // Recording starts before the enemies gather, so the peak covers the whole fight; the
        // lower bound below shows that there was something to hear.
        var mix = game.Engine.Sound.StartRecording();
        fight.Gather(enemies: 150, seconds: 30);

        Assert.InRange(mix.Peak, 0.3f, 0.95f);
        Assert.All(game.Configs.Units, unit => Assert.Contains(InUse<UnitView>(game), view => view.ResourceName == unit.ResourceName));
        Assert.Equal(game.Configs.Towers.Ids.Count(), InUse<TowerView>(game).DistinctBy(view => view.ResourceName).Count());
        Assert.NotEmpty(InUse<PoolableVfx>(game));

        // Carriers leave their riders behind, so it takes more than one blow.
        var world = game.Get<IWorld>().World;
        for (var round = 0; round < 3; round++)
        {
            foreach (var enemy in world.With<FractionEnemyTag, AliveTag>())
                world.Create().Set(new OutcomingDamage(enemy.Ref, default, 0) { IsLethal = true });

            game.StepSeconds(1);
        }

        // InUse returns a list of its own, so selling towers does not disturb the loop.
        InUse<TowerView>(game).ForEach(tower => game.Get<ITowersController>().SellTower(tower.Id));
        game.StepSeconds(8);

        // Wave buttons are left out, as they belong to the interface and not to the fight.
        var kept = InUse<PoolableComponent>(game).Where(item => item is not WaveStartButtonView).Select(item => item.ResourceName);
        Assert.Equal(["headquarters", "HeroTargetMarker"], kept);
    }

    [Fact]
    public void Barrels_point_at_their_targets_and_enemies_face_where_they_go()
    {
        using var game = Begin(out var fight);
        fight.Gather(enemies: 60, seconds: 12);
        var (world, towers) = (game.Get<IWorld>().World, game.Get<ITowerViewFactory>());
        List<float> aimErrors = [], headingErrors = [];

        for (var frame = 0; frame < 300; frame++)
        {
            // Taken before the step, so that each unit's movement in this one frame can be
            // compared with its facing.
            var before = InUse<UnitView>(game).ToDictionary(view => view, view => view.Transform.Position);
            fight.Step();
            foreach (var (view, from) in before)
            {
                // A shorter move gives no reliable direction, and a longer one is a jump rather
                // than a walk.
                if ((view.Transform.Position - from).XZ.Length() is > 0.02f and < 1)
                    headingErrors.Add(Error(view.Root.Forward, view.Transform.Position - from));
            }

            foreach (var tower in world.With<TowerTag, ShootTarget>().Without<ShootWayWaitTag>())
            {
                var target = world[tower.Get<ShootTarget>().EntityId];
                if (towers.TryGetView(tower, out var view))
                    aimErrors.Add(Error(((TowerView)view).RotatingParts[0].Forward, target.Get<Position>().Value - view.Position));
            }
        }

        Assert.InRange(Percentile(aimErrors, 95), 0, 10);
        Assert.InRange(Percentile(headingErrors, 95), 0, 20);

        // Compares yaw alone, so a difference in height does not count, and as a turn, so 359 and
        // 1 degrees are 2 apart.
        static float Error(Vector3 facing, Vector3 wanted) => MathF.Abs(Scalar.TurnBetween(facing.Yaw, wanted.Yaw));

        // Of 200 values, 95 percent picks index 190 in ascending order. An empty list makes
        // ElementAt throw, so the test also fails when nothing was measured; percent must stay
        // below 100.
        static float Percentile(List<float> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
    }

    private static TestGame Begin(out StagedFight fight)
    {
        var game = TestGame.InMeta();
        game.EnterMission(StagedFight.Mission, difficulty: 0, StagedFight.Level);
        fight = new StagedFight(game, towers: 24);
        return game;
    }

    /// <summary>
    /// Searches inactive objects too and then goes by the item's own Active, so one that is in use
    /// but hidden still counts.
    /// </summary>
    private static List<T> InUse<T>(TestGame game) where T : PoolableComponent =>
        [.. game.Engine.Scenes.AllOf<T>(includeInactive: true).Where(item => item.Active)];
}
