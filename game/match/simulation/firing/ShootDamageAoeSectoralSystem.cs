/*
 * Fires blasts for shooters that have ShootAoeSectoral, centred on the shooter and bounded by two
 * radii and an angle.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Sweeps a sector that opens from the shooter towards its target.</summary>
public sealed class ShootDamageAoeSectoralSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootDamageReadyTag, ShootAoeSectoral>().Without<ShootProcessedTag>())
        {
            var (radiusMax, radiusMin, sector, delay) = shooter.Get<ShootAoeSectoral>();
            // The blast gets its own target and facing, taken now, so the shooter may turn away
            // during the delay without moving the sector.
            shooter.FireBlast(shooter.Position, new TargetsSelectionOverlapSetting(radiusMax, radiusMin, sector), delay)
                .Set(shooter.Get<ShootTarget>())
                .Set(new AngleDegrees(shooter.Position.LineDegreesXZ(shooter.Target.Position)));
            shooter.Tag<ShootProcessedTag>();
        }
    }
}
