namespace Quarn.Engine.Assets;

/// <summary>The recipes of everything that can be loaded by key. It holds no loaded state, so hosts may share one.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, (Type Type, Func<object> Make)> _assets = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];

    public IEnumerable<string> SceneKeys => _scenes.Keys;

    public Catalog AddAsset<T>(string key, Func<T> recipe) where T : class
    {
        if (!_assets.TryAdd(key, (typeof(T), recipe)))
            throw new ArgumentException($"Two assets have the key \"{key}\".", nameof(key));

        return this;
    }

    public Catalog AddTemplate(string key, Func<SceneObject> recipe) => AddAsset(key, () => new Template(key, recipe));

    /// <param name="key">The scene's name, or a path that ends with it.</param>
    /// <param name="recipe">Builds the scene's root objects.</param>
    public Catalog AddScene(string key, Func<IEnumerable<SceneObject>> recipe)
    {
        if (!_scenes.TryAdd(key, recipe))
            throw new ArgumentException($"Two scenes have the key \"{key}\".", nameof(key));

        return this;
    }

    public bool HasAsset<T>(string key) => _assets.TryGetValue(key, out var asset) && asset.Type.IsAssignableTo(typeof(T));

    public bool HasScene(string key) => _scenes.ContainsKey(key);

    public IEnumerable<string> KeysOf<T>() => _assets.Keys.Where(HasAsset<T>);

    internal Func<object> AssetRecipe(string key, Requester requester) => _assets.TryGetValue(key, out var asset)
        ? asset.Make
        : throw new KeyNotFoundException($"No asset has the key \"{key}\", which {requester} asked for.");

    internal Func<IEnumerable<SceneObject>> SceneRecipe(string key, Requester requester) =>
        _scenes.GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"No scene has the key \"{key}\", which {requester} asked for.");
}

/// <summary>The place in the source that asked for a key.</summary>
internal readonly record struct Requester(string File, string Member)
{
    public override string ToString() => $"{Path.GetFileNameWithoutExtension(File.Replace('\\', '/'))}.{Member}";
}
