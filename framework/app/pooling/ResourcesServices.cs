namespace Quarn.App.Services.ResourcePool;

/// <summary>Finds the originals from which a pool is prepared, without loading anything.</summary>
public interface IResourcesService : IService
{
    bool Contains(string resourceName);

    T GetResource<T>(string resourceName) where T : Component;
}

/// <summary>Serves the templates it was given, each under the name of its object.</summary>
public sealed class DirectResourceService : Component, IResourcesService
{
    private Dictionary<string, SceneObject> _resourcesDict = [];

    public required IReadOnlyList<Template> Resources { get; init; }

    [Inject]
    public void Construct() => _resourcesDict = Resources.Select(template => template.Sample).ToDictionary(sample => sample.Name);

    public bool Contains(string resourceName) => _resourcesDict.ContainsKey(resourceName);

    public T GetResource<T>(string resourceName) where T : Component => _resourcesDict[resourceName].Get<T>();
}

/// <summary>For an application that prepares no pools: every request is a mistake.</summary>
public sealed class EditorResourceService : Component, IResourcesService
{
    private const string Refusal = "EditorResourceService cannot be used outside of the editor";

    public bool Contains(string resourceName) => throw new InvalidOperationException(Refusal);

    public T GetResource<T>(string resourceName) where T : Component => throw new InvalidOperationException(Refusal);
}
