namespace Tolvek.Vantholm.App.Cheats.Categories;

/// <summary>The names are the titles in the menu.</summary>
public enum CheatCategory
{
    None = 0,
    Match = 1,
    Bots = 2,
    Level = 3,
    App = 4,
    Meta = 5,
    Quality = 6,
}

public interface ICheatCategory
{
    CheatCategory Category { get; }

    /// <summary>Fills the category's window.</summary>
    void Init();

    void InjectCheatDependencies(CheatUtils cheatUtils, Transform parentTransform);
}

/// <summary>A category outlasts the scenes, so it looks for a service each time it needs one.</summary>
public abstract class BaseCheatCategory(ICheatsProvider cheatsProvider) : ICheatCategory
{
    private Transform _parentTransform = null!;

    public ICheatsProvider CheatsProvider => cheatsProvider;

    public CheatUtils CheatUtils { get; private set; } = null!;

    public abstract CheatCategory Category { get; }

    protected EngineHost Host { get; } = EngineHost.Current;

    public virtual void InjectCheatDependencies(CheatUtils cheatUtils, Transform parentTransform) =>
        (CheatUtils, _parentTransform) = (cheatUtils, parentTransform);

    public abstract void Init();

    /// <summary>From the loaded scenes if one has it, and else from the application.</summary>
    public T? TryToResolve<T>() where T : class => Host.Scenes.TryResolve<T>();

    public TExact? TryToResolveExact<T, TExact>() where T : class where TExact : class => Host.Scenes.TryResolveExact<T, TExact>();

    /// <summary>For what is sure to be there, such as a service of the application.</summary>
    public T Resolve<T>() where T : class => TryToResolve<T>() ?? throw new InvalidOperationException($"Nothing binds {typeof(T).Name}.");

    /// <summary>Acts on a service of the level or the match. Where none is loaded, it only warns.</summary>
    public void InMatch<T>(Action<T> act) where T : class
    {
        if (TryToResolve<T>() is { } service)
            act(service);
        else
            Log.Warning("This cheat needs a running match.");
    }

    protected void CreateButton(string text, Action onClick) => CheatUtils.CreateButton(text, onClick, _parentTransform);

    protected void CreateToggle(string text, bool value, Action<bool> onChanged) =>
        CheatUtils.CreateToggle(text, value, onChanged, _parentTransform);
}
