/*
 * Gives the configs of two ability enums one shape: a type to tell them apart and an Apply that
 * works on an entity in a world. Each abstract base fixes the enum and leaves both members to its
 * subclasses.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities;

/// <summary>Knows which components give an entity one ability, and with which values.</summary>
public interface IAbilityConfig<out TType> where TType : struct, Enum
{
    TType AbilityType { get; }

    void Apply(int entity, World world);
}

public interface IBattleAbilityConfig : IAbilityConfig<AbilityType>;

public interface IDamageAbilityConfig : IAbilityConfig<DamageAbilityType>;

public abstract class AbilityConfig : IBattleAbilityConfig
{
    public abstract AbilityType AbilityType { get; }

    public abstract void Apply(int entity, World world);
}

public abstract class DamageAbilityConfig : IDamageAbilityConfig
{
    public abstract DamageAbilityType AbilityType { get; }

    public abstract void Apply(int entity, World world);
}
