/*
 * Builds the game's configuration objects from the data files. AddConfigs registers the loaders
 * with the catalog, and Load runs Read by way of DataReader.Load. Read first gives the reader its
 * factories and graph forms, then reads the single files and the tutorial, and last fills the
 * collections folder by folder through Collect.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Documents;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Configs.Match;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Content.Configs;

public static class GameConfigsReader
{
    /// <summary>
    /// The headquarters are an asset of their own as well as a part of GameConfigs, and each loader
    /// reads their file for itself.
    /// </summary>
    public static Catalog AddConfigs(this Catalog catalog, IDataFiles files) => catalog
        .AddAsset(GameConfigs.AssetKey, () => Load(files))
        .AddAsset(HQConfig.AssetKey, () => DataReader.Load(files, ReadHeadquarters));

    /// <exception cref="DataException">Lists every error in the files.</exception>
    public static GameConfigs Load(IDataFiles files) => DataReader.Load(files, Read);

    /// <summary>Reads whatever can be read, and leaves the errors with the reader.</summary>
    public static GameConfigs Read(DataReader reader)
    {
        // These must be registered before the first read below, since the reader needs them to
        // make the abilities and graphs it meets.
        reader
            .Kinds(new AbilityFactory().TryCreate)
            .Kinds(new DamageAbilityFactory().TryCreate)
            .Kinds<BaseHeroAbilityConfig>(CreateHeroAbility)
            .Form(GraphForms.ReadLevel)
            .Form(GraphForms.ReadTree)
            .Form(GraphForms.ReadCampaign);

        // A file that gives nothing is replaced by an empty object, so that reading goes on and
        // one run can gather the errors of the other files too.
        var configs = new GameConfigs
        {
            General = reader.Read<GeneralConfigs>(ConfigFiles.General.File) ?? new(),
            Headquarters = ReadHeadquarters(reader),
            Campaign = reader.Read<CampaignConfigGraph>(ConfigFiles.Campaign.File) ?? new(),
            Tutorial = TutorialForms.Read(reader),
        };
        Collect(reader, ConfigFiles.Units, configs.Units);
        Collect(reader, ConfigFiles.Towers, configs.Towers);
        Collect(reader, ConfigFiles.Trees, configs.TowerTrees);
        Collect(reader, ConfigFiles.Heroes, configs.Heroes);
        Collect(reader, ConfigFiles.Levels, configs.Levels);
        foreach (var (id, reward) in reader.Read<Dictionary<string, RewardType>>(ConfigFiles.Rewards.File) ?? [])
            configs.Rewards.Add(id, reward);

        return configs;
    }

    private static HQConfig ReadHeadquarters(DataReader reader) => reader.Read<HQConfig>(ConfigFiles.Headquarters.File) ?? new();

    /// <summary>
    /// Gives null for a type name that is not exactly "AirStrike", capitals included.
    /// </summary>
    private static AirStrikeAbilityConfig? CreateHeroAbility(string type) =>
        type == nameof(HeroAbilityType.AirStrike) ? new AirStrikeAbilityConfig { Ability = HeroAbilityType.AirStrike } : null;

    /// <summary>Where the player sees a collection's order, its files say so in the field "order"; otherwise names decide.</summary>
    private static void Collect<T>(DataReader reader, string folder, AssetsCollection<T> collection) where T : class
    {
        var files = new List<CollectedFile>();
        foreach (var id in reader.IdsIn(folder))
        {
            if (reader.Open(DataReader.PlaceOf(folder, id).File) is { } file)
                files.Add(new CollectedFile(id, file, file.Take("order")?.Read<int>() ?? 0));
        }

        // Sorting waits until each file's order is known. A missing order counts as 0 and OrderBy
        // is stable, so files a, b and c with orders 2, none and 1 are added as b, c, a.
        foreach (var (id, file, _) in files.OrderBy(file => file.Order))
        {
            // An item that cannot be read is left out, so its id is missing from the collection
            // rather than mapped to null.
            if (file.Read<T>() is { } item)
                collection.Add(id, item);
        }
    }

    private sealed record CollectedFile(string Id, DataNode Node, int Order);
}
