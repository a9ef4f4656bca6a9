namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IPursuingDamageAbilityConfig : IDamageAbilityConfig
{
    /// <summary>In world units a second. At zero or less the hit lands at once.</summary>
    float Speed { get; }
}

/// <summary>The hit is a projectile that follows its target.</summary>
public sealed class PursuingDamageAbilityConfig : DamageAbilityConfig, IPursuingDamageAbilityConfig
{
    public float Speed { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.Pursuing;

    public override void Apply(int entity, World world)
    {
        if (Speed > 0)
            world[entity].Set(new PursuingDamage(Speed));
    }
}
