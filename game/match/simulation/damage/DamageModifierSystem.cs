/*
 * Scales a modified tower's damage once and keeps the old value in DamageUpgradedTag, whose
 * presence prevents a second scaling.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

public sealed class DamageModifierSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var tower in world.With<DamageModifier, ShootDamage>().Without<DamageUpgradedTag>())
        {
            var normal = tower.Get<ShootDamage>().Value;
            var factor = tower.Get<DamageModifier>().MultiplicationPercent / 100f;
            // Rounds down: 150% of 25 is 37.5, stored as 37.
            tower.Set(new DamageUpgradedTag(normal)).Set(new ShootDamage((int)MathF.Floor(factor * normal)));
        }
    }
}
