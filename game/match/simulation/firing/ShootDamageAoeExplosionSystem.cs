/*
 * Fires blasts for shooters that have ShootAoeExplosion. The centre is fixed when the shot is
 * fired, from the target's predicted position after the delay.
 */
using Tolvek.Vantholm.Match.Ecs.Features.MovePath;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Lobs a shell at where the target will be when it comes down, give or take a miss.</summary>
public sealed class ShootDamageAoeExplosionSystem(IPathProvider paths, RandomSource random) : IRunSystem
{
    private readonly MovePathPrediction _prediction = new(paths);

    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootDamageReadyTag, ShootAoeExplosion>().Without<ShootProcessedTag>())
        {
            var (radius, delay, missRange) = shooter.Get<ShootAoeExplosion>();
            var center = _prediction.GetPredictedPosition(shooter.Target, delay);
            if (missRange > 0)
                center += new Vector3(Miss(missRange), 0, Miss(missRange));

            shooter.FireBlast(center, new TargetsSelectionOverlapSetting(radius), delay);
            // Keeps ShootDamageInstantSystem from firing the same shooter again.
            shooter.Tag<ShootProcessedTag>();
        }
    }

    /// <summary>
    /// Gives an offset of up to half the range either way: with range 4, a roll of 0.25 gives 2 - 1
    /// = 1. X and Z are rolled apart, so misses fill a square.
    /// </summary>
    private float Miss(float range) => range / 2 - range * random.NextFloat();
}
