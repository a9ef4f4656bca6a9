/*
 * Plays the hero as a player would in a full match: selecting him, sending him to a point, and
 * calling an air strike on a wave that was started early. MatchPlayer carries out the clicks on
 * the field, while the tests wait on game conditions and check the view models, positions, money
 * and analytics rows. Both scenarios need a profile with the sergeant recruited before the match
 * starts.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class HeroScenarios
{
    [Fact]
    public void The_hero_is_selected_by_his_body_or_his_portrait_and_walks_to_his_marker()
    {
        using var game = TestGame.InMatch("Mission 0", profile: profile => profile.Recruit("sergeant"));
        var match = new MatchPlayer(game);
        var target = new Vector3(15, 0, 7);
        // The hero and his view may appear some frames after the match has begun, and the next
        // line relies on the view being there.
        game.WaitUntil(() => match.Hero is { IsAlive: true, CurrentHeroView: not null });
        var hero = match.Hero.CurrentHeroView!;

        Assert.True(game.TryClick(() => match.PointOn(hero)));
        Assert.Equal((ControlState.Hero, true), (match.States.CurrentControlState, game.Get<HeroViewModel>().HeroSelected));
        // Pressing an unrelated button has to drop the selection. The move below therefore starts
        // from an unselected hero.
        game.Click<TimeScaleButtonViewModel>(vm => vm.ChangeTimeScaledValue());
        Assert.Equal((ControlState.Default, false), (match.States.CurrentControlState, game.Get<HeroViewModel>().HeroSelected));

        Assert.True(match.MoveHero(target));
        game.Step(3);
        var marker = game.Engine.Scenes.AllOf<ViewBase>().Single(view => view.ResourceName == TargetMarkerController.TargetMarkerKey);
        Assert.InRange(marker.Position.MagnitudeXZ(target), 0, 1);

        // The marker is switched off when the walk is over, so this wait ends with the hero
        // standing within 1.5 of the target.
        game.WaitUntil(() => !marker.Owner.ActiveSelf);
        Assert.InRange(hero.Position.MagnitudeXZ(target), 0, 1.5f);
        Assert.Equal(["move 1 Level-Mission 0"], AnalyticsFile.Of(game).Read("hero_action_battle", "action", "hero_level", "map"));
    }

    [Fact]
    public void A_wave_that_is_called_early_is_met_with_an_air_strike()
    {
        using var game = TestGame.InMatch("Mission 1", profile: profile => profile.Recruit("sergeant"));
        var match = new MatchPlayer(game);
        var progress = game.Get<ILevelProgressProvider>();
        // The ninth point of the rail that is within reach. ElementAt throws if the level offers
        // fewer.
        var target = match.Level.Path.GetRail(PathId.First, 1).GetAllPoints().Where(match.IsInReach).ElementAt(8);

        game.StepSeconds(1);
        Assert.True(match.CallWave());
        game.WaitUntil(() => progress.WaveIsActive, seconds: 2);

        // Striking an empty road would earn nothing, so the strike waits until an enemy is near.
        game.WaitUntil(IsEnemyAtTarget, seconds: 30);
        // Read only now, so that money earned before the strike does not count as its result.
        var money = match.Money;
        Assert.True(match.AirStrike(target));
        game.StepSeconds(5);

        Assert.True(match.Money > money, "The strike killed nobody.");
        Assert.True(Assert.Single(game.Get<HeroViewModel>().Abilities).OnCooldown);
        var analytics = AnalyticsFile.Of(game);
        Assert.Single(analytics.Read("player_hurry_up_wave"));
        // One row and no more: calling the wave must not be logged as an action of the hero.
        Assert.Equal(["ability"], analytics.Read("hero_action_battle", "action"));

        bool IsEnemyAtTarget()
        {
            var isThere = false;
            // Distance is measured on the ground plane, and one enemy closer than 4 is enough.
            foreach (var enemy in match.World.With<FractionEnemyTag, Position>())
                isThere |= enemy.Position.MagnitudeXZ(target) < 4;

            return isThere;
        }
    }
}
