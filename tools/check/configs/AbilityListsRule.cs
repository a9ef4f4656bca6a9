/*
 * Checks the ability lists of each owner: first for repeated types, then for what the attributes
 * on an ability's class demand or forbid. Needs and rivals are looked up with Has, so their order
 * in the list does not matter.
 */
using System.Reflection;
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>An ability appears once in a list at most, with all that it needs and nothing that excludes it.</summary>
public sealed class AbilityListsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var owner in AbilityOwner.AllIn(content.Configs))
        {
            CheckRepeats<AbilityType>(content, owner);
            CheckRepeats<DamageAbilityType>(content, owner);
            foreach (var (ability, place) in owner.All<IBattleAbilityConfig>())
            {
                foreach (var needed in Declared<DependencyByBattleAbilityAttribute>(ability))
                    content.Require(owner.Has(needed), place, $"{ability.AbilityType} needs {needed}");

                // Only the side that carries the attribute is tested, so a clashing pair gives two
                // errors just when both classes name each other.
                foreach (var rival in Declared<BlockedByBattleAbilityAttribute>(ability))
                    content.Require(!owner.Has(rival), place, $"{ability.AbilityType} cannot go with {rival}");
            }
        }
    }

    private static void CheckRepeats<TType>(CheckedContent content, AbilityOwner owner) where TType : struct, Enum
    {
        var seen = new HashSet<TType>();
        // Add returns false for a type seen before: in Attack, Move, Attack the third entry is
        // reported, at index 2.
        foreach (var (ability, place) in owner.All<IAbilityConfig<TType>>())
            content.Require(seen.Add(ability.AbilityType), place, $"{ability.AbilityType} is in the list already");
    }

    /// <summary>
    /// A class without the attribute gives an empty list, and so asks for nothing.
    /// </summary>
    private static IReadOnlyList<AbilityType> Declared<T>(IBattleAbilityConfig ability)
        where T : Attribute, IAbilityTypesAttribute<AbilityType> => ability.GetType().GetCustomAttribute<T>()?.AbilityTypes ?? [];
}
