/*
 * Turns the stages of an air strike into effects and sounds, with times and names taken from the
 * hero's AirStrikeAbility, which is looked up once on construction. Mark, plane and bombs are
 * timed from the same moment, as the bombs carry the flight time as a delay. The explosions carry
 * none, so their caller has to wait out GetTotalDamageTime.
 */
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>Stages the strike of the hero that the match began with. The simulation calls it only if there is such a strike.</summary>
public sealed class AirStrikeMediator(
    IHeroModel heroModel,
    GroundMapMediator groundMap,
    ICameraProvider cameraProvider,
    ILevelDataProvider level,
    IVfxService vfx,
    ISoundManager sounds,
    SoundsConfig soundsConfig) : IAirStrikeMediator
{
    private static readonly Vector3 ZFightingOffset = Vector3.Up * 0.01f;
    private static readonly Quaternion Downwards = Quaternion.FromAngles(90, 0, 0);

    private readonly AirStrikeAbility? _airStrikeAbility = heroModel.GetHeroAbility(HeroAbilityType.AirStrike) as AirStrikeAbility;

    /// <summary>
    /// Without a strike GetAbility hands back null, while the stages go through here and throw.
    /// </summary>
    private AirStrikeAbility Strike => _airStrikeAbility ?? throw new InvalidOperationException("The hero has no air strike.");

    public AirStrikeAbility? GetAbility() => _airStrikeAbility;

    /// <summary>
    /// A flight of 3 seconds and a drop of 0.5 give 3.5, whatever the target.
    /// </summary>
    public float GetTotalDamageTime(Vector3 target) => Strike.TotalFlightTime + Strike.BombDropTime;

    public void SpawnMark(Vector3 target)
    {
        var untilImpact = new ParticlesConfigurator().SetLifetime(GetTotalDamageTime(target));
        vfx.SpawnVfx(Strike.AbilityMarkName, target + ZFightingOffset, Quaternion.Identity, untilImpact);
        sounds.SetEvent(soundsConfig.TargetMarked);
    }

    // The plane comes from behind the headquarters, and crosses the whole map.
    public void SpawnPlane(Vector3 target)
    {
        var map = groundMap.GetMapInfo();
        // With the HQ at X 20 the plane starts at the right edge, turned by -90, and flies left.
        var (startX, yaw) = level.TransformsData.HQPosition.X > 0 ? (map.RightSideX, -90) : (map.LeftSideX, 90);
        var flight = new ParticlesConfigurator()
            .SetLifetime(Strike.TotalFlightTime)
            .SetSpeed(groundMap.GetMapWidth() / Strike.TotalFlightTime)
            .SetDirection(startX < 0 ? ParticlesConfigurator.Direction.Right : ParticlesConfigurator.Direction.Left);

        var start = new Vector3(startX, 0, target.Z + Strike.AirlanePathOffset) + ZFightingOffset;
        vfx.SpawnVfx(Strike.ResourceName, start, Quaternion.FromYaw(yaw), flight);
        sounds.SetEvent(soundsConfig.AirplaneFly);
    }

    // The bombs fall from the height of the view's top edge, once the plane has passed.
    public void SpawnBombs(Vector3 target)
    {
        var camera = cameraProvider.Camera;
        // OrthographicSize is half the view's height, so this climbs from the camera along its
        // tilted up axis, as in 20 + 10 * 0.5 = 25. The fall is reckoned down to Y 0: with a drop
        // of 0.5 seconds the speed is 25 / 0.5 = 50.
        var height = camera.Transform.Position.Y + camera.OrthographicSize * camera.Transform.Rotation.Turn(Vector3.Up).Y;

        vfx.SpawnVfx(Strike.BombTrailsKey, target + ZFightingOffset, Downwards, AfterFlight());
        vfx.SpawnVfx(Strike.BombName, target with { Y = height }, Downwards, AfterFlight().SetSpeed(height / Strike.BombDropTime));
        sounds.SetEvent(soundsConfig.BombFalling);

        // Makes a new configurator each time, so the bombs' speed does not reach the trails.
        IConfigureParticles AfterFlight() =>
            new ParticlesConfigurator().IncreaseLifetime(GetTotalDamageTime(target)).IncreaseDelay(Strike.TotalFlightTime);
    }

    public void SpawnExplosions(Vector3 target)
    {
        vfx.SpawnVfx(Strike.ExplosionName, target + ZFightingOffset, Quaternion.Identity);
        sounds.SetEvent(soundsConfig.BombExplosion);
    }
}
