namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>The hero's ability buttons, as the simulation sees them.</summary>
public interface IAbilityFacade
{
    void CompleteCooldown();

    void UpdateCooldown(HeroAbilityType type, float seconds);
}
