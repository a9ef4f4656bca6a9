namespace Quarn.Engine.Entities;

/// <summary>The systems of one world, in order. Each step is taken by all of them before the next step begins.</summary>
public sealed class SystemList(World world, object? shared = null)
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IRunSystem> _run = [];
    private readonly List<IPostRunSystem> _postRun = [];

    public World World => world;

    /// <summary>One object that the list carries for whoever fills it.</summary>
    public object? Shared { get; set; } = shared;

    public IReadOnlyList<ISystem> Systems => _systems;

    public SystemList Add(ISystem system)
    {
        _systems.Add(system);
        if (system is IRunSystem run)
            _run.Add(run);
        if (system is IPostRunSystem postRun)
            _postRun.Add(postRun);

        return this;
    }

    public void Init()
    {
        foreach (var system in _systems.OfType<IPreInitSystem>())
            system.PreInit(world);

        foreach (var system in _systems.OfType<IInitSystem>())
            system.Init(world);
    }

    // By index, because a system may destroy the list that it runs in.
    public void Run()
    {
        for (var i = 0; i < _run.Count; i++)
            _run[i].Run(world);

        for (var i = 0; i < _postRun.Count; i++)
            _postRun[i].PostRun(world);
    }

    /// <summary>Runs the destroy steps from the last system to the first, and empties the list.</summary>
    public void Destroy()
    {
        foreach (var system in _systems.OfType<IDestroySystem>().Reverse())
            system.Destroy(world);

        foreach (var system in _systems.OfType<IPostDestroySystem>().Reverse())
            system.PostDestroy(world);

        _systems.Clear();
        _run.Clear();
        _postRun.Clear();
    }
}
