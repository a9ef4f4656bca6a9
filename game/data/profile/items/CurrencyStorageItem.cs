using System.Globalization;

namespace Tolvek.Vantholm.App.Data;

public sealed class CurrencyStorageItem() : VersionedStorageItem(CurrentVersion)
{
    public const int CurrentVersion = 5;

    public int StarsCount { get; set; }

    /// <summary>Tokens owned, by reward id.</summary>
    public Dictionary<string, int> HeroesTokens { get; set; } = [];

    /// <summary>What the migration has granted, for the campaign map to present once.</summary>
    public Dictionary<string, int> RewardsToShowInMeta { get; set; } = [];

    /// <summary>The levels whose rewards have been granted.</summary>
    public List<string> LevelsRewardsCollected { get; init; } = [];
}

/// <summary>The layout from before there were heroes. Its files are read by <see cref="CurrencyStorageItem"/> itself.</summary>
public sealed class CurrencyStorageItemV3() : VersionedStorageItem(3)
{
    public int StarsCount { get; set; }

    protected override string StorageItemName => nameof(CurrencyStorageItem);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"StarsCount: {StarsCount}");
}
