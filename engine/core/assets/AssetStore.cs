using System.Runtime.CompilerServices;

namespace Quarn.Engine.Assets;

/// <summary>A host's loaded assets. Each is made once and kept while anyone holds it; what was built from it outlives it.</summary>
public sealed class AssetStore(Catalog catalog)
{
    private readonly Dictionary<string, Loaded> _loaded = [];

    public Catalog Catalog => catalog;

    public bool IsLoaded(string key) => _loaded.ContainsKey(key);

    /// <summary>Takes a hold on an asset. One that is not loaded yet arrives with the next frame.</summary>
    public async Task<T> LoadAsync<T>(string key, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        if (!IsLoaded(key))
            await Wait.NextFrame();

        return Load<T>(key, file, member);
    }

    /// <summary>Takes a hold on an asset at once, as a recipe does for the assets it is built from.</summary>
    public T Load<T>(string key, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        var requester = new Requester(file, member);
        var loaded = _loaded.GetValueOrDefault(key) ?? new Loaded(catalog.AssetRecipe(key, requester)());
        if (loaded.Asset is not T asset)
        {
            throw new InvalidCastException(
                $"The asset \"{key}\" is a {loaded.Asset.GetType().Name}, but {requester} asked for a {typeof(T).Name}.");
        }

        _loaded[key] = loaded;
        loaded.Holds++;
        return asset;
    }

    /// <summary>Gives up one hold. A key that is not loaded is ignored.</summary>
    public void Release(string key)
    {
        if (_loaded.TryGetValue(key, out var loaded) && --loaded.Holds == 0)
            _loaded.Remove(key);
    }

    private sealed class Loaded(object asset)
    {
        public object Asset => asset;

        public int Holds { get; set; }
    }
}
