namespace Quarn.Engine.Injection;

/// <summary>
/// Gives a scene its container. It sits on a root object, runs the installers on that object in their order while the scene
/// loads, and disposes the container when the scene goes.
/// </summary>
public class SceneScope(string name) : Component, ISceneSetup
{
    private Container? _container;

    public string Name => name;

    /// <summary>The loaded scope whose container is the parent. Without one, that is the application's, if there is one.</summary>
    public string? ParentName { get; init; }

    public Container Container => _container ?? throw new InvalidOperationException($"The scope \"{name}\" is not set up.");

    internal bool IsSetUp => _container is not null;

    public virtual void SetUp()
    {
        _container = new Container(name, FindParent(), Owner.Scene);
        foreach (var installer in Owner.Components.OfType<Installer>().ToList())
            _container.Install(installer);

        _container.Start();
    }

    public void TearDown()
    {
        _container?.Dispose();
        _container = null;
    }

    private Container? FindParent() => ParentName is null
        ? Host.Scenes.AppContainer
        : Host.Scenes.Scopes.LastOrDefault(scope => scope.Name == ParentName)?.Container
            ?? throw new InjectionException($"The scope \"{name}\" needs the scope \"{ParentName}\", which is not loaded.");
}

/// <summary>The scope of the whole run. Its object moves to the lasting scene, which is where it looks for components.</summary>
public sealed class AppScope() : SceneScope("App")
{
    public override void SetUp()
    {
        Owner.KeepAcrossScenes();
        base.SetUp();
    }
}
