/*
 * Tracks collected heroes, their levels, the chosen one and those not yet seen, all in _heroes,
 * where a missing level reads as 0 and so means not collected.
 */
namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    public bool IsHeroCollected(string heroId) => GetHeroLevel(heroId) > 0;

    public int GetHeroLevel(string heroId) => _heroes.HeroesLevels.GetValueOrDefault(heroId);

    public void CollectHero(string heroId)
    {
        _heroes.HeroesLevels[heroId] = 1;
        _heroes.NewHeroes.Add(heroId);
        _heroes.SaveItem();
    }

    /// <summary>
    /// The hero must be collected first: the increment reads the stored level, and a missing key
    /// throws KeyNotFoundException.
    /// </summary>
    public void IncreaseHeroLevel(string heroId)
    {
        _heroes.HeroesLevels[heroId]++;
        _heroes.SaveItem();
    }

    public string? GetActualHeroId() => _heroes.ActualHeroId;

    public void SetActualHeroId(string heroId)
    {
        _heroes.ActualHeroId = heroId;
        _heroes.SaveItem();
    }

    public bool HaveNewHeroes() => _heroes.NewHeroes.Count > 0;

    public bool IsHeroNew(string heroId) => _heroes.NewHeroes.Contains(heroId);

    public void DropNewHeroes()
    {
        _heroes.NewHeroes.Clear();
        _heroes.SaveItem();
    }
}
