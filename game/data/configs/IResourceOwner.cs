namespace Tolvek.Vantholm.Configs.Match;

public interface IResourceOwner
{
    /// <summary>The key under which the owner's view is loaded and pooled.</summary>
    string ResourceName { get; }
}

/// <summary>Marks the configurations in which an author picks a view template.</summary>
public interface IPrefabSelector;
