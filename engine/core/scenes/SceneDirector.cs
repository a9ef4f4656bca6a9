using System.Runtime.CompilerServices;
using Quarn.Engine.Assets;
using Quarn.Engine.Collections;

namespace Quarn.Engine.Scenes;

/// <summary>Loads and unloads a host's scenes.</summary>
public sealed class SceneDirector
{
    private readonly Catalog _catalog;
    private readonly List<Scene> _loaded = [];
    private readonly Roster<SceneOperation> _operations = new();

    internal SceneDirector(Catalog catalog)
    {
        _catalog = catalog;
        Active = Lasting;
    }

    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised while everything in the scene is still alive.</summary>
    public event Action<Scene>? SceneUnloading;

    /// <summary>Holds the roots that survive scene switches. It is never unloaded while the host runs.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Where new root objects go.</summary>
    public Scene Active { get; set; }

    /// <summary>In the order of loading, without the lasting scene.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public IEnumerable<Scene> All => _loaded.Prepend(Lasting);

    internal Stack<List<Component>> ScratchLists { get; } = new();

    public Scene? Find(string keyOrName) => _loaded.Find(scene => scene.Key == keyOrName || scene.Name == keyOrName);

    public SceneOperation Load(
        string key, SceneLoadMode mode, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        var recipe = _catalog.SceneRecipe(key, new Requester(file, member));
        return Begin(() => Open(key, mode, recipe));
    }

    /// <summary>Loads a scene without waiting for a frame, as a program does with its first.</summary>
    public Scene LoadNow(string key, SceneLoadMode mode, [CallerFilePath] string file = "", [CallerMemberName] string member = "") =>
        Open(key, mode, _catalog.SceneRecipe(key, new Requester(file, member)));

    public SceneOperation Unload(string key, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        var scene = Find(key)
            ?? throw new KeyNotFoundException($"The scene \"{key}\" is not loaded, but {new Requester(file, member)} asked to unload it.");
        return Begin(() => Close(scene));
    }

    internal void Advance()
    {
        foreach (var operation in _operations)
        {
            operation.Advance();
            if (operation.Completion.IsCompleted)
                _operations.Remove(operation);
        }
    }

    internal void UnloadEverything()
    {
        CloseAll();
        Lasting.Clear();
    }

    private SceneOperation Begin(Func<Scene> work)
    {
        var operation = new SceneOperation(work);
        _operations.Add(operation);
        return operation;
    }

    private Scene Open(string key, SceneLoadMode mode, Func<IEnumerable<SceneObject>> recipe)
    {
        if (mode == SceneLoadMode.Single)
            CloseAll();

        var scene = new Scene(key);
        _loaded.Add(scene);
        if (Active == Lasting)
            Active = scene;

        try
        {
            scene.Populate([.. recipe()]);
        }
        catch
        {
            Close(scene);
            throw;
        }

        Guard.Raise(SceneLoaded, scene);
        return scene;
    }

    private Scene Close(Scene scene)
    {
        Guard.Raise(SceneUnloading, scene);
        scene.Clear();
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.LastOrDefault() ?? Lasting;

        return scene;
    }

    // A later scene may depend on an earlier one, so the last goes first.
    private void CloseAll()
    {
        while (_loaded is [.., var last])
            Close(last);
    }
}
