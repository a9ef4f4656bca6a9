/*
 * Answers the match's questions about the chosen hero from the roster and the configs, and stores
 * the flags and the view that others set. The id leads to the level and the config, and these two
 * lead to the abilities. With no hero the level is 0, the config null and the list of abilities
 * empty.
 */
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;
using Tolvek.Vantholm.Meta.Heroes;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>Asks the roster at every call. The flags keep their values from one match until the next writes them.</summary>
public sealed class HeroModel(IHeroesConfigsProvider configs, IHeroesController roster) : IHeroModel
{
    public string? CurrentHero => roster.GetActualHeroId();

    /// <summary>
    /// Reachable just through the interface, and gives the same id as CurrentHero.
    /// </summary>
    string? IHeroModel.CurrenHero => CurrentHero;

    public int CurrentLevel => CurrentHero is { } hero ? roster.GetHeroLevel(hero) : 0;

    /// <summary>
    /// The roster's two answers must agree: when it reports a hero, its id must not be null.
    /// </summary>
    public IHeroConfig? Config => HeroAvailable ? configs.GetItem(CurrentHero!) : null;

    public bool HeroAvailable => roster.HaveActualHero();

    public bool IsAlive { get; set; }

    public IHeroView? CurrentHeroView { get; set; }

    public bool AbilityBlockedByRotating { get; set; }

    /// <summary>
    /// A missing config, a missing type and a null from GetByLevel all end in the same empty
    /// ability, so callers need no null check.
    /// </summary>
    public IHeroAbility GetHeroAbility(HeroAbilityType type) =>
        Config?.Abilities.FirstOrDefault(ability => ability.Ability == type)?.GetByLevel(CurrentLevel) ?? new NullableAbility();

    public IReadOnlyCollection<IHeroAbility> GetHeroAbilities() =>
        [.. Config?.Abilities.Select(ability => ability.GetByLevel(CurrentLevel)) ?? []];

    /// <summary>Every ability has its hero's level.</summary>
    public int GetAbilityLevel(HeroAbilityType type) => CurrentLevel;
}
