namespace Quarn.Engine.Scenes;

/// <summary>A recipe for a scene object. Instantiating runs it; no hook is called until the object is whole.</summary>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    public string Name => name;

    /// <summary>One instance that never joins a scene, for reading what the recipe sets.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>Another instance of the template that a component's object was made from, and its component of that kind.</summary>
    public static T InstantiateLike<T>(T original, Transform? parent = null) where T : Component =>
        (original.Owner.Template ?? throw new InvalidOperationException($"{original.Owner} was not made from a template."))
        .Instantiate(parent).Get<T>();

    /// <summary>Builds an instance that is in no scene yet, so that it can be set up before its hooks run.</summary>
    public SceneObject Build()
    {
        var instance = recipe();
        instance.Template = this;
        return instance;
    }

    /// <summary>Builds an instance under a parent, with its local pose as the recipe left it, or else in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent is null ? EngineHost.Current.Scenes.Active.Add(Build()) : parent.Owner.AddChild(Build());
}
