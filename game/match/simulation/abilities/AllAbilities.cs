namespace Tolvek.Vantholm.Configs.Match.Abilities;

public interface IAbilitiesConfig<out TAbility, TType> where TAbility : IAbilityConfig<TType> where TType : struct, Enum
{
    IReadOnlyList<TAbility> Abilities { get; }
}

public interface IBattleAbilitiesConfig : IAbilitiesConfig<IBattleAbilityConfig, AbilityType>;

public interface IDamageAbilitiesConfig : IAbilitiesConfig<IDamageAbilityConfig, DamageAbilityType>;

/// <summary>An owner of both lists, with a name for each, since both are called Abilities.</summary>
public interface IAllAbilities : IBattleAbilitiesConfig, IDamageAbilitiesConfig
{
    IReadOnlyList<IBattleAbilityConfig> BattleAbilities { get; }

    IReadOnlyList<IDamageAbilityConfig> DamageAbilities { get; }
}

/// <summary>The two lists that an entity is composed from. Every entity built from them shares them.</summary>
public class AllAbilities : IAllAbilities
{
    public IReadOnlyList<IBattleAbilityConfig> BattleAbilities { get; init; } = [];

    public IReadOnlyList<IDamageAbilityConfig> DamageAbilities { get; init; } = [];

    IReadOnlyList<IBattleAbilityConfig> IAbilitiesConfig<IBattleAbilityConfig, AbilityType>.Abilities => BattleAbilities;

    IReadOnlyList<IDamageAbilityConfig> IAbilitiesConfig<IDamageAbilityConfig, DamageAbilityType>.Abilities => DamageAbilities;
}
