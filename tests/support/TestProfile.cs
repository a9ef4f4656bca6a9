using Quarn.App.Data;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Configs.Towers.Graph;
using Tolvek.Vantholm.Tutorial.Data;

namespace Tolvek.Vantholm.Tests.Support;

public static class TestProfile
{
    /// <summary>A real profile on the data folder of the running host.</summary>
    /// <param name="configs">The campaign, its levels and the tower trees.</param>
    /// <param name="signals">Must know the analytics signals before a reward is granted.</param>
    /// <param name="onSaved">Told of every save, after the file has been written.</param>
    public static PlayerProfileProvider Open(GameConfigs configs, SignalBus signals, Action<StorageItem>? onSaved = null)
    {
        return new PlayerProfileProvider(
            Storage<PersonalInfoStorageItem>(), Storage<CurrencyStorageItem>(), Storage<CampaignProgressStorageItem>(),
            Storage<GradesProgressStorageItem>(), Storage<TutorialStorageItem>(), Storage<HeroesStorageItem>(),
            configs.TowerTrees, configs.Campaign, configs.Levels, signals);

        JsonFileDataStorage<T> Storage<T>() where T : StorageItem, new()
        {
            var storage = SaveFiles.Open<T>();
            storage.Data.OnItemSaveRequested += () => onSaved?.Invoke(storage.Data);
            return storage;
        }
    }

    /// <summary>
    /// Missions "A" and "B", whose levels ("A0" to "A2") give 1, 2 and 4 tokens ("a"), and the infantry's tree "T", in which
    /// "Start" is free and leads to "Left" for 3 stars and "Right" for 5.
    /// </summary>
    public static GameConfigs SmallConfigs()
    {
        var configs = new GameConfigs();
        foreach (var id in new[] { "A", "B" })
        {
            configs.Campaign.AddNode(new MissionConfig { Name = id, Levels = [new($"{id}0"), new($"{id}1"), new($"{id}2")] });
            for (var level = 0; level < 3; level++)
            {
                var reward = new Reward { RewardId = id.ToLowerInvariant(), Count = 1 << level };
                configs.Levels.Add($"{id}{level}", new LevelConfigGraph(new LevelValues()) { Rewards = [reward] });
            }
        }

        var tree = new TowerTreeConfigGraph { Type = UnitVariant.Infantry };
        var start = tree.AddNode(new TowerGradeNode { Name = "Start" });
        start.NextGradeConnection.Connect(tree.AddNode(new TowerGradeNode { Name = "Left", Price = 3 }).PreviousGradeConnection);
        start.NextGradeConnection.Connect(tree.AddNode(new TowerGradeNode { Name = "Right", Price = 5 }).PreviousGradeConnection);
        configs.TowerTrees.Add("T", tree);
        return configs;
    }
}
