using System.Diagnostics.CodeAnalysis;

namespace Tolvek.Vantholm.Meta.Heroes;

/// <summary>The hero roster. Levels count from 1; a hero that is not collected has level 0.</summary>
public interface IHeroesController
{
    /// <summary>Raised after a collect, a selection or an upgrade.</summary>
    event Action? OnHeroesUpdated;

    /// <summary>Finds the first hero that is not collected and that the player's tokens would pay for.</summary>
    bool CanCollectAnyNewHero([NotNullWhen(true)] out string? heroId);

    /// <summary>Opens the new-hero popup, whose click collects the hero.</summary>
    void ShowCollectHeroPopup(string heroId);

    void CollectHero(string heroId);

    /// <summary>Chooses the hero to take into matches. One that is not collected is ignored.</summary>
    void SelectActualHero(string heroId);

    string? GetActualHeroId();

    bool IsActualHero(string? heroId);

    bool HaveActualHero();

    int GetHeroLevel(string heroId);

    bool HaveHeroesToUpgrade();

    bool HaveNewHeroes();

    bool CanUpgradeHero(string heroId);

    /// <summary>Does nothing unless <see cref="CanUpgradeHero"/> holds.</summary>
    void UpgradeHero(string heroId);

    bool IsPopupActive();

    void DropNewHeroes();

    bool IsHeroNew(string heroId);

    /// <summary>Raises <see cref="OnHeroesUpdated"/>.</summary>
    void HeroesUpdated();

    int GetAmountOfHeroes();
}
