/*
 * Offers the authored level graphs as ILevelConfig, singly by id or all together, and writes each
 * id into its graph as it is added.
 */
using Tolvek.Vantholm.Configs.Match.Level.Graph;

namespace Tolvek.Vantholm.Configs;

public interface ILevelConfigsProvider
{
    ILevelConfig? GetItem(string id);

    IReadOnlyList<ILevelConfig> GetItems();
}

public sealed class LevelsCollection : AssetsCollection<LevelConfigGraph>, ILevelConfigsProvider
{
    /// <summary>For authors' reference only: a match takes its scene from its mission.</summary>
    public IReadOnlyList<string> LevelSceneNames { get; init; } = [];

    /// <inheritdoc cref="LevelSceneNames"/>
    public IReadOnlyList<string> LevelScenePaths { get; init; } = [];

    public new ILevelConfig? GetItem(string id) => base.GetItem(id);

    /// <summary>
    /// Array covariance lets the copied LevelConfigGraph array serve as a list of ILevelConfig
    /// without converting each item.
    /// </summary>
    public IReadOnlyList<ILevelConfig> GetItems() => CopyItems();

    protected override void SetId(LevelConfigGraph item, string id) => item.Id = id;
}
