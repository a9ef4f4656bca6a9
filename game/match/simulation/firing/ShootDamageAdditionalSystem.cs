/*
 * Picks a random allowed target near the one just shot at and fires at it with a share of the
 * shooter's damage. It needs ShootProcessedTag, so it has to run after the systems that fire and
 * before the tag is cleared. Rounds are counted by that tag, so the extra shot costs none.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Damage;
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>By chance, follows a shot with a second one at another target.</summary>
public sealed class ShootDamageAdditionalSystem(RandomSource random) : IInitSystem, IRunSystem
{
    private TargetFinder _finder = null!;

    public void Init(World world) => _finder = new TargetFinder(world, new ShooterTargetMaskCreator(world));

    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootDamageReadyTag, ShotAdditional, ShootProcessedTag>())
        {
            var (chance, damagePercent, unitTypes) = shooter.Get<ShotAdditional>();
            if (!random.RollWhole(chance))
                continue;

            var targets = _finder.Beside(shooter.Target, shooter);
            // Goes backwards, so that removing an entry does not shift those still to be checked.
            for (var i = targets.Count - 1; i >= 0; i--)
            {
                if (!UnitTypeUtility.CheckAbilityAllowedUnitType(world[targets[i]], unitTypes))
                    targets.RemoveAt(i);
            }

            // Rounded up: 50% of 25 is 13.
            if (targets.Count > 0)
                shooter.FireAt(world[random.Pick(targets)], DamageMaths.Scale(shooter.Get<ShootDamage>().Value, damagePercent / 100f));
        }
    }
}
