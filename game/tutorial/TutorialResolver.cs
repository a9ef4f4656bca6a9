namespace Tolvek.Vantholm.Tutorial;

/// <summary>Finds services for a step in whatever scenes are loaded just now, and last in the application.</summary>
public sealed class TutorialResolver
{
    public SceneDirector Scenes { get; } = EngineHost.Current.Scenes;

    public T? TryToResolve<T>() where T : class => Scenes.TryResolve<T>();

    public TExact? TryToResolveExact<TInterface, TExact>() where TInterface : class where TExact : class =>
        Scenes.TryResolveExact<TInterface, TExact>();
}
