/*
 * Describes the headquarters of a match, with a pooling key that is derived from the prefab's
 * path.
 */
namespace Tolvek.Vantholm.Configs.Match;

public interface IHQConfig
{
    string Name { get; }

    /// <summary>The key under which the headquarters' view is pooled.</summary>
    string PrefabResourcePath { get; }

    int Health { get; }

    float DieDelay { get; }
}

public sealed class HQConfig : IHQConfig
{
    public const string AssetKey = "TempHQConfig";

    public string PrefabAssetPath { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>
    /// A configuration that leaves health out gets 1 and not 0.
    /// </summary>
    public int Health { get; init; } = 1;

    public float DieDelay { get; init; }

    public string PrefabResourcePath => PrefabAssetPath.GetResourceName();
}
