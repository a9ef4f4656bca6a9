/*
 * Searches the host's scenes anew on each call and keeps no results, so callers decide how long to
 * hold what they get.
 */
namespace Quarn.App.Monos;

/// <summary>Finds components in all loaded scenes, inactive objects included.</summary>
public interface IGameObjectFinder
{
    T? GetGameObject<T>() where T : Component;

    T[] GetGameObjects<T>() where T : Component;
}

public sealed class GameObjectFinder : Component, IGameObjectFinder
{
    public T? GetGameObject<T>() where T : Component => Host.Scenes.AllOf<T>(includeInactive: true).FirstOrDefault();

    /// <summary>
    /// No match gives an empty array, where GetGameObject gives null.
    /// </summary>
    public T[] GetGameObjects<T>() where T : Component => [.. Host.Scenes.AllOf<T>(includeInactive: true)];
}
