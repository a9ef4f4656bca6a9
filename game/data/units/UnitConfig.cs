/*
 * Describes a kind of enemy by its name, reward, icon and prefab, on top of the abilities it
 * inherits, and derives the resource name from the prefab's path.
 */
using System.Text.Json.Serialization;

namespace Tolvek.Vantholm.Configs.Match;

public interface IUnitConfig : IResourceOwner, IAllAbilities
{
    string Id { get; }

    string Name { get; }

    /// <summary>Match money paid for a kill.</summary>
    uint Reward { get; }

    string Icon { get; }
}

/// <summary>One kind of enemy.</summary>
public sealed class UnitConfig : AllAbilities, IUnitConfig, IPrefabSelector
{
    /// <summary>
    /// Not part of the JSON: UnitsCollection sets it through SetId, and it is empty until then.
    /// </summary>
    [JsonIgnore]
    public string Id { get; set; } = "";

    public string Name { get; init; } = "";

    public uint Reward { get; init; }

    public string Icon { get; init; } = "";

    public string PrefabAssetPath { get; init; } = "";

    public string ResourceName => PrefabAssetPath.GetResourceName();
}
