namespace Tolvek.Vantholm.App.Data;

public sealed class HeroesStorageItem() : VersionedStorageItem(5)
{
    /// <summary>The level of each collected hero, from 1.</summary>
    public Dictionary<string, int> HeroesLevels { get; init; } = [];

    /// <summary>The hero chosen for matches.</summary>
    public string? ActualHeroId { get; set; }

    /// <summary>Collected, and not yet seen on the heroes screen.</summary>
    public List<string> NewHeroes { get; init; } = [];
}
