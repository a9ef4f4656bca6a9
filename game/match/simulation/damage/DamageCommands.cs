/*
 * Commands that give towers temporary damage bonuses and take them away again. They mostly just
 * add or remove components; the damage and firing systems do the work when they next meet them.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Commands;

/// <summary>Multiplies the damage of every tower that has no such modifier yet.</summary>
public sealed class DamageModifierCommand(int multiplicationValue) : EcsCommand
{
    public override void Execute(World world)
    {
        foreach (var tower in world.With<TowerTag>().Without<DamageModifier>())
            tower.Set(new DamageModifier(multiplicationValue));
    }
}

public sealed class RemoveDamageModifierCommand : EcsCommand
{
    public override void Execute(World world)
    {
        // Matches only towers whose damage has already been scaled, since DamageUpgradedTag holds
        // the value to go back to.
        foreach (var tower in world.With<DamageModifier, ShootDamage, DamageUpgradedTag>())
        {
            // The saved value must be read before the tag that holds it is removed below.
            tower.Set(new ShootDamage(tower.Get<DamageUpgradedTag>().NormalDamageValue));
            tower.Remove<DamageModifier>();
            tower.Remove<DamageUpgradedTag>();
        }
    }
}

public sealed class RemoveDamageInstantKillCommand : EcsCommand
{
    public override void Execute(World world) => world.RemoveAll<DamageInstantKill>();
}

public sealed class ShotAdditionalAddCommand : EcsCommand
{
    public override void Execute(World world)
    {
        // Towers that already have the component keep their own chance and damage share.
        foreach (var tower in world.With<TowerTag>().Without<ShotAdditional>())
            tower.Set(new ShotAdditional(ChancePercent: 0, BaseDamagePercent: 100, UnitVariant.VehicleLight));
    }
}

public sealed class ShotAdditionalRemoveCommand : EcsCommand
{
    public override void Execute(World world) => world.RemoveAll<ShotAdditional>();
}

public sealed record DamageInstantKillCheatCommand(bool Enabled) : ICheatCommand;
