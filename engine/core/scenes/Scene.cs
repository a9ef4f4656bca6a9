namespace Quarn.Engine.Scenes;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string key) => Key = key;

    public string Key { get; }

    /// <summary>What follows the last slash of the key.</summary>
    public string Name => Key[(Key.LastIndexOf('/') + 1)..];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, which brings it to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(parent: null, this, keepWorldPose: root.Parent is not null);
        root.RefreshActivity();
        return root;
    }

    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Subtree(includeInactive));

    public override string ToString() => Key;

    /// <summary>Every root is in place before the first hook runs, and every created hook has run before the set-up.</summary>
    internal void Populate(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
            root.MoveTo(parent: null, this, keepWorldPose: false);

        foreach (var root in roots)
            root.RefreshActivity();

        foreach (var setup in SetupsOn(roots))
            setup.SetUp();
    }

    internal void Clear()
    {
        foreach (var setup in SetupsOn(RootList).AsEnumerable().Reverse())
            Guard.Call(setup, static setup => setup.TearDown(), setup);

        while (RootList.Find(root => !root.IsDestroyed) is { } root)
            root.Destroy();
    }

    private static List<ISceneSetup> SetupsOn(IEnumerable<SceneObject> roots) =>
        [.. roots.SelectMany(root => root.Components).OfType<ISceneSetup>()];
}

/// <summary>A component of a root object that takes part in loading and unloading its scene.</summary>
public interface ISceneSetup
{
    /// <summary>After the scene's created hooks and before its load completes. An exception fails the load.</summary>
    void SetUp();

    /// <summary>Before any object of the scene is destroyed.</summary>
    void TearDown();
}
