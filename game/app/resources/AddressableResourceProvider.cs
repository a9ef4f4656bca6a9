using Quarn.App.Configs;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.App.Resources;

/// <summary>Loads assets by key and keeps each until it is unloaded. A component is taken from the sample of a template.</summary>
public sealed class AddressableResourceProvider : IResourceProvider, IDisposable
{
    private readonly AssetStore _assets = EngineHost.Current.Assets;
    private readonly Dictionary<string, object> _cached = [];

    public async Task<TObject> LoadResourceAsync<TObject>(string key, CancellationToken token = default) where TObject : class
    {
        var asset = _cached.GetValueOrDefault(key) ?? await Load(key);
        if (!typeof(TObject).IsAssignableTo(typeof(Component)))
            return (TObject)asset;

        return ((Template)asset).Sample.Find<TObject>()
            ?? throw new InvalidOperationException(string.Format("Loaded asset with {0} key hasn't a component {1}", key, typeof(TObject).Name));
    }

    public void UnloadResource(string key)
    {
        if (_cached.Remove(key))
            _assets.Release(key);
    }

    public void Dispose()
    {
        foreach (var key in _cached.Keys)
            UnloadResource(key);
    }

    private async Task<object> Load(string key)
    {
        object asset;
        try
        {
            asset = await _assets.LoadAsync<object>(key);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException("Failed to load addressable asset with key " + key, failure);
        }

        // Another load of the same key may have finished first. One hold is enough.
        if (!_cached.TryAdd(key, asset))
            _assets.Release(key);

        return asset;
    }
}
