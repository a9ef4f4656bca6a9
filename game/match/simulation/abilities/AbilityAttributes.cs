namespace Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

public interface IAbilityTypesAttribute<out TType> where TType : struct, Enum
{
    IReadOnlyList<TType> AbilityTypes { get; }
}

/// <summary>The ability works only beside all of these.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DependencyByBattleAbilityAttribute(params AbilityType[] types) : Attribute, IAbilityTypesAttribute<AbilityType>
{
    public IReadOnlyList<AbilityType> AbilityTypes => types;
}

/// <summary>The ability cannot share a list with any of these.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BlockedByBattleAbilityAttribute(params AbilityType[] types) : Attribute, IAbilityTypesAttribute<AbilityType>
{
    public IReadOnlyList<AbilityType> AbilityTypes => types;
}
