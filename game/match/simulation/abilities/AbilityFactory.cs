namespace Tolvek.Vantholm.Configs.Match.Abilities;

/// <summary>Makes abilities with their default values.</summary>
public interface IAbilityFactory<out TAbility, in TType> where TAbility : class where TType : struct, Enum
{
    TAbility Create(TType type);

    /// <summary>Null unless the name is exactly that of a type.</summary>
    TAbility? TryCreate(string name);
}

public abstract class AbilityFactory<TAbility, TType> : IAbilityFactory<TAbility, TType>
    where TAbility : class, IAbilityConfig<TType>
    where TType : struct, Enum
{
    public abstract TAbility Create(TType type);

    // Parsing alone would also accept numbers and lists of names.
    public TAbility? TryCreate(string name) => Enum.IsDefined(typeof(TType), name) ? Create(Enum.Parse<TType>(name)) : null;
}
