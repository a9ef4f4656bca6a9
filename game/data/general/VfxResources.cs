namespace Tolvek.Vantholm.App.Configs;

/// <param name="Path">The key under which the effect is pooled and spawned.</param>
public sealed record VfxResource(string Path);

/// <summary>The effects shown where a tower is built, upgraded or sold.</summary>
public sealed class VfxResources
{
    public VfxResource? TowerSpawn { get; init; }

    public VfxResource? TowerLevelUp { get; init; }

    public VfxResource? TowerSold { get; init; }

    public string[] GetAllPathValues() =>
        [.. new[] { TowerSpawn, TowerLevelUp, TowerSold }.OfType<VfxResource>().Select(effect => effect.Path)];
}
