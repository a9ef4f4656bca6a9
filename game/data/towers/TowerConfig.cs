using System.Text.Json.Serialization;

namespace Tolvek.Vantholm.Configs.Match;

public interface ITowerConfig : IResourceOwner, IAllAbilities
{
    string Id { get; }

    string Name { get; }

    /// <summary>Match money to build this grade, or to upgrade to it.</summary>
    int Price { get; }

    int SellPrice { get; }

    /// <summary>The sprite of the build button and of cards.</summary>
    string ButtonIcon { get; }

    /// <summary>The sprite of the grade dialogue.</summary>
    string UpdateIcon { get; }
}

/// <summary>One grade of one tower.</summary>
public sealed class TowerConfig : AllAbilities, ITowerConfig, IPrefabSelector
{
    [JsonIgnore]
    public string Id { get; set; } = "";

    public string Name { get; init; } = "";

    public int Price { get; init; }

    public int SellPrice { get; init; }

    public string ButtonIcon { get; init; } = "";

    public string UpdateIcon { get; init; } = "";

    public string PrefabAssetPath { get; init; } = "";

    public string ResourceName => PrefabAssetPath.GetResourceName();
}
