namespace Quarn.Engine.Injection;

/// <summary>Reaches the containers that are alive, for code that stands outside them all.</summary>
public static class ScopeSearch
{
    extension(SceneDirector scenes)
    {
        public Container? AppContainer => ScopesOf(scenes.Lasting).OfType<AppScope>().FirstOrDefault()?.Container;

        /// <summary>Those of the loaded scenes, in the order of loading, and the application's last.</summary>
        public IEnumerable<Container> Containers => scenes.Scopes.Select(scope => scope.Container);

        internal IEnumerable<SceneScope> Scopes => scenes.Loaded.Append(scenes.Lasting).SelectMany(ScopesOf);

        /// <summary>The first instance of a type in any live container. A container that fails is logged and passed over.</summary>
        public T? TryResolve<T>() where T : class => FirstIn(scenes, container => container.TryResolve<T>());

        /// <summary>Among all that is bound under a contract in any live container, the first of a given class.</summary>
        public TExact? TryResolveExact<TContract, TExact>() where TContract : class where TExact : class =>
            FirstIn(scenes, container => container.ResolveAll<TContract>().OfType<TExact>().FirstOrDefault());
    }

    private static IEnumerable<SceneScope> ScopesOf(Scene scene) =>
        scene.Roots.SelectMany(root => root.Components).OfType<SceneScope>().Where(scope => scope.IsSetUp);

    private static T? FirstIn<T>(SceneDirector scenes, Func<Container, T?> ask) where T : class
    {
        T? found = null;
        foreach (var container in scenes.Containers.ToList().TakeWhile(_ => found is null))
            Guard.Call(container, asked => found = ask(asked), container);

        return found;
    }
}
