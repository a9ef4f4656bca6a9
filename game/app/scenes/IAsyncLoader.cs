namespace Tolvek.Vantholm.App.SceneLoaders;

/// <summary>Loads and unloads a part of the game behind the splash, which stays up if that fails.</summary>
public interface IAsyncLoader
{
    Task LoadAsync(CancellationToken token);

    Task UnloadAsync(CancellationToken token);
}

public interface IMatchSceneLoader : IAsyncLoader;

public interface IMetaSceneLoader : IAsyncLoader;
