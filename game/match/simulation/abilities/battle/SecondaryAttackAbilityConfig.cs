namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface ISecondaryAttackAbilityConfig : IBattleAbilityConfig
{
    SecondaryAttackType AttackType { get; }

    /// <summary>In percent, for each target picked.</summary>
    int Chance { get; }

    int Damage { get; }

    /// <summary>Seconds after a throw.</summary>
    float Cooldown { get; }

    /// <summary>Seconds between two attempts.</summary>
    float SelectTargetCooldown { get; }

    /// <summary>A kind that is not named here is never thrown at.</summary>
    ShootPriorityByUnitType PriorityByUnitType { get; }
}

public sealed class SecondaryAttackAbilityConfig : AbilityConfig, ISecondaryAttackAbilityConfig
{
    public SecondaryAttackType AttackType { get; init; }

    public int Chance { get; init; }

    public int Damage { get; init; }

    public float Cooldown { get; init; }

    public float SelectTargetCooldown { get; init; }

    public ShootPriorityByUnitType PriorityByUnitType { get; init; }

    public override AbilityType AbilityType => AbilityType.SecondaryAttack;

    public override void Apply(int entity, World world)
    {
        if (AttackType != SecondaryAttackType.Grenade)
            throw new ArgumentOutOfRangeException();

        world[entity].Set(new GrenadeAbility(Chance, Damage, Cooldown, SelectTargetCooldown, PriorityByUnitType));
    }
}
