using Tolvek.Vantholm.Configs.Match.Level.Graph;

namespace Tolvek.Vantholm.Configs;

public interface ILevelConfigsProvider
{
    ILevelConfig? GetItem(string id);

    IReadOnlyList<ILevelConfig> GetItems();
}

public sealed class LevelsCollection : AssetsCollection<LevelConfigGraph>, ILevelConfigsProvider
{
    public new ILevelConfig? GetItem(string id) => base.GetItem(id);

    public IReadOnlyList<ILevelConfig> GetItems() => CopyItems();

    protected override void SetId(LevelConfigGraph item, string id) => item.Id = id;
}
