namespace Quarn.Engine.Scenes;

/// <summary>Finding objects and components, by class or by interface. Searches go depth first, in child order.</summary>
public static class SceneSearch
{
    extension(SceneObject start)
    {
        /// <summary>This object's component of a kind, which it must have.</summary>
        public T Get<T>() where T : class =>
            start.Find<T>() ?? throw new InvalidOperationException($"{start} has no {typeof(T).Name}.");

        public T? Find<T>() where T : class
        {
            var components = start.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T found)
                    return found;
            }

            return null;
        }

        /// <summary>On this object or on the nearest ancestor that has one.</summary>
        public T? FindAbove<T>() where T : class => start.Find<T>() ?? start.Parent?.FindAbove<T>();

        /// <summary>On this object or anywhere under it.</summary>
        public T? FindBelow<T>(bool includeInactive = false) where T : class => start.AllBelow<T>(includeInactive).FirstOrDefault();

        /// <inheritdoc cref="FindBelow"/>
        public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
            start.Subtree(includeInactive).SelectMany(member => member.Components).OfType<T>();

        /// <summary>This object, whatever its state, and the branches under it that are switched on, or all of them.</summary>
        public IEnumerable<SceneObject> Subtree(bool includeInactive = false) =>
            start.Children.Where(child => includeInactive || child.ActiveSelf)
                .SelectMany(child => child.Subtree(includeInactive))
                .Prepend(start);

        /// <summary>The descendant at a path such as "Hull/Turret", active or not.</summary>
        public SceneObject? FindChild(string path) => path.Split('/', 2) switch
        {
            [var name, var rest] => start.Children.Where(child => child.Name == name)
                .Select(child => child.FindChild(rest)).FirstOrDefault(found => found is not null),
            _ => start.Children.FirstOrDefault(child => child.Name == path),
        };

        /// <summary>Whether this is the other object or lies under it.</summary>
        public bool IsWithin(SceneObject other) => start == other || start.Parent?.IsWithin(other) == true;
    }

    extension(SceneDirector scenes)
    {
        public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
            scenes.All.SelectMany(scene => scene.Objects(includeInactive));

        public IEnumerable<T> AllOf<T>(bool includeInactive = false) where T : class =>
            scenes.Objects(includeInactive).SelectMany(member => member.Components).OfType<T>();

        /// <summary>The first active object with a name, or at a path that may begin at any object.</summary>
        public SceneObject? FindNamed(string path)
        {
            var names = path.Split('/', 2);
            return scenes.Objects().Where(member => member.Name == names[0])
                .Select(member => names.Length == 1 ? member : member.FindChild(names[1]))
                .FirstOrDefault(found => found is { IsActive: true });
        }

        public IEnumerable<SceneObject> AllTagged(string tag) => scenes.Objects().Where(member => member.Tag == tag);
    }
}
