using System.Runtime.InteropServices;

namespace Quarn.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a transform, components and children. A new object belongs to no scene and lies dormant,
/// so a recipe can finish it in peace. It comes to life when it is added to a scene or to an object in one.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31. Cameras and ray casts choose objects by it. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>The template of which this is an instance, if it is one.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in a scene and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>For walks that neither allocate nor change the hierarchy.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal EngineHost Host => field ??= EngineHost.Current;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys one of this object's components.</summary>
    public void Remove(Component component)
    {
        if (_components.Remove(component))
            component.Destroy();
    }

    public SceneObject AddChild(string name, params ReadOnlySpan<Component> components) => AddChild(new SceneObject(name, components));

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with none to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;

        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{this} cannot move under {parent}, which has been destroyed.");

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot move under itself.");

        MoveTo(parent, parent is null ? Scene : null, keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Lets a root object outlive its scene. On any other object it does nothing.</summary>
    public void KeepAcrossScenes()
    {
        if (_rootOf is not null)
            Host.Scenes.Lasting.Add(this);
    }

    /// <summary>Destroys the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();

        foreach (var component in _components.ToArray())
            component.Destroy();

        // A hook may have rescued a child by moving it elsewhere.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.Destroy();
        }

        MoveTo(parent: null, scene: null, keepWorldPose: true);
    }

    /// <summary>The names from the root down to this object.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;

        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        (Parent, _rootOf) = (parent, scene);
        Parent?._children.Add(this);
        _rootOf?.RootList.Add(this);

        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
    }

    // All flags are settled before any hook runs, and all created hooks run before any enabled hook.
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var affected = Host.Scenes.ScratchLists.TryPop(out var list) ? list : [];
        SettleActivity(affected);

        foreach (var component in affected)
            component.Create();

        foreach (var component in affected)
            component.Refresh();

        affected.Clear();
        Host.Scenes.ScratchLists.Push(affected);
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _rootOf is not null);

    private void SettleActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SettleActivity(affected);
    }
}
