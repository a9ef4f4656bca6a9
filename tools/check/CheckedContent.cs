using Quarn.App.Localizations;
using Quarn.Engine.Assets;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Tools.Check;

/// <summary>What the rules look at, and where they report. Values that could not be read are left out of it.</summary>
public sealed class CheckedContent(IDataFiles files)
{
    public IDataFiles Files => files;

    /// <summary>Holds the errors, both of reading and of the rules.</summary>
    public DataReader Reader { get; } = new(files);

    public GameConfigs Configs => field ??= GameConfigsReader.Read(Reader);

    public Catalog Catalog => field ??= GameCatalog.Create(files);

    public IReadOnlyList<(string Id, MapDefinition Item)> Maps => field ??= Reader.ReadFolder<MapDefinition>(MapCatalog.Folder);

    public IReadOnlyDictionary<string, AuthoredText> Texts => field ??= AuthoredText.ReadAll(Reader);

    /// <summary>One of every template, by key. One that could not be built is missing.</summary>
    public IReadOnlyDictionary<string, SceneObject> Samples => field ??= BuildSamples();

    public void RequireAsset<T>(string kind, string key, DataPlace place) =>
        Require(Catalog.HasAsset<T>(key), place, $"there is no {kind} \"{key}\"");

    /// <summary>The component by which the game will take a template from the pool, unless something is wrong with that.</summary>
    public T? RequireTemplate<T>(string key, DataPlace place) where T : Component
    {
        RequireAsset<Template>("template", key, place);
        if (!Samples.TryGetValue(key, out var sample))
            return null;

        var component = sample.Find<T>();
        Require(component is not null, place, $"the template \"{key}\" has no {typeof(T).Name}");
        return component;
    }

    public void RequireText(string key, DataPlace place) => Require(Texts.ContainsKey(key), place, $"there is no text \"{key}\"");

    public void RequireId<T>(AssetsCollection<T> collection, string kind, string id, DataPlace place) where T : class =>
        Require(collection.Ids.Contains(id), place, $"there is no {kind} \"{id}\"");

    public void RequireAbove(float limit, float value, DataPlace place) => Require(value > limit, place, $"must be above {limit}");

    public void RequireAtLeast(float limit, float value, DataPlace place) =>
        Require(value >= limit, place, $"must be {limit} or more");

    public void Report(DataPlace place, string message) => Reader.Report(place, message);

    /// <param name="condition">What the rule asks for.</param>
    /// <param name="place">Where it is authored.</param>
    /// <param name="otherwise">The error when it does not hold.</param>
    public void Require(bool condition, DataPlace place, string otherwise)
    {
        if (!condition)
            Report(place, otherwise);
    }

    private Dictionary<string, SceneObject> BuildSamples()
    {
        // Recipes may load other assets, so they need a host. It runs no frame and writes nothing.
        using var host = new EngineHost(new HostOptions { DataFolder = Path.GetTempPath(), Catalog = Catalog });
        Dictionary<string, SceneObject> samples = [];
        foreach (var key in Catalog.KeysOf<Template>())
        {
            try
            {
                samples[key] = host.Assets.Load<Template>(key).Sample;
            }
            catch (DataException)
            {
                // The reader reports what is wrong with the data that this recipe reads.
            }
            catch (Exception failure)
            {
                Report(new DataPlace(key), $"the template cannot be built: {failure.Message}");
            }
        }

        return samples;
    }
}
