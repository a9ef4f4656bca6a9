using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>The selected hero, as the match needs to know it. It lives as long as the application.</summary>
public interface IHeroModel
{
    string? CurrenHero { get; }

    bool IsAlive { get; set; }

    bool HeroAvailable { get; }

    IHeroView? CurrentHeroView { get; set; }

    /// <summary>Set while a tower is being placed or turned.</summary>
    bool AbilityBlockedByRotating { get; set; }

    /// <summary>The empty ability when there is no hero, or the hero has none of that type.</summary>
    IHeroAbility GetHeroAbility(HeroAbilityType type);

    IReadOnlyCollection<IHeroAbility> GetHeroAbilities();
}
