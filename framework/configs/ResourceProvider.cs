namespace Quarn.App.Configs;

public interface IResourceProvider
{
    /// <summary>The asset under a key. Asked for a component, it gives that component of the template's sample.</summary>
    Task<TObject> LoadResourceAsync<TObject>(string key, CancellationToken token = default) where TObject : class;

    void UnloadResource(string key);
}

/// <summary>Loads straight from the host's catalog, and never lets go of anything.</summary>
public sealed class ResourceProvider : IResourceProvider
{
    public async Task<TObject> LoadResourceAsync<TObject>(string key, CancellationToken token = default) where TObject : class
    {
        var assets = EngineHost.Current.Assets;
        return typeof(TObject).IsAssignableTo(typeof(Component))
            ? (await assets.LoadAsync<Template>(key)).Sample.Get<TObject>()
            : await assets.LoadAsync<TObject>(key);
    }

    public void UnloadResource(string key)
    {
    }
}
