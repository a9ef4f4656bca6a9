namespace Quarn.Engine.Injection;

/// <summary>Fills a container. It sits on the object of a <see cref="SceneScope"/>, and is injected before it runs.</summary>
public abstract class Installer : Component
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        Container = container;
        InstallBindings();
    }
}
