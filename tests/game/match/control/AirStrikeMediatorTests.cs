/*
 * Spawns the mark, plane and bombs of an air strike through the mediator in a real match and
 * checks them by their particles. Time is stepped to half the flight and then to the moment the
 * damage is due, so the visible effects are held against the mediator's own timing. The mission
 * decides which way the plane has to fly.
 */
using Quarn.Engine.Particles;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class AirStrikeMediatorTests
{
    [Theory]
    [InlineData("sergeant", "Mission 0", -1)]
    [InlineData("ranger", "Mission 1", 1)]
    [InlineData("gunner", "Mission 1", 1)]
    public void The_plane_comes_from_the_headquarters_side_and_the_bombs_are_down_when_the_damage_is_due(
        string hero, string mission, int heading)
    {
        using var game = TestGame.InMatch(mission, profile: profile =>
        {
            profile.CollectHero(hero);
            profile.SetActualHeroId(hero);
        });
        var (mediator, target) = (game.Get<IAirStrikeMediator>(), new Vector3(10, 0, 5));
        var strike = mediator.GetAbility()!;

        // The second strike reuses the effects of the first.
        for (var round = 0; round < 2; round++)
        {
            mediator.SpawnMark(target);
            mediator.SpawnPlane(target);
            mediator.SpawnBombs(target);
            // Halfway through the flight the plane and the mark show one particle each and no bomb
            // has been released yet.
            game.StepSeconds(strike.TotalFlightTime / 2);

            Assert.Equal(heading, MathF.Sign(ParticlesOf(strike.ResourceName).Single().Velocity.X));
            Assert.Single(ParticlesOf(strike.AbilityMarkName));
            Assert.Empty(ParticlesOf(strike.BombName));

            // Takes off the half flight already stepped, so the total since spawning equals the
            // damage time.
            game.StepSeconds(mediator.GetTotalDamageTime(target) - strike.TotalFlightTime / 2);

            Assert.NotEmpty(ParticlesOf(strike.BombName));
            // Height over speed is roughly the seconds left to the ground, so the bombs must land
            // within a tenth of a second of the damage.
            Assert.All(ParticlesOf(strike.BombName), bomb => Assert.InRange(bomb.Position.Y / bomb.Velocity.Length(), -0.1, 0.1));
            game.StepSeconds(1);
        }

        Particle[] ParticlesOf(string effect) =>
            [.. game.Engine.Scenes.AllOf<PoolableParticleVfx>().Single(vfx => vfx.ResourceName == effect)
                .Owner.Get<ParticleSystem>().Particles];
    }
}
