namespace Tolvek.Vantholm.Match.Ecs.Features.EngineBridge.Components;

/// <summary>Asks for a scene object that then follows the entity.</summary>
public record struct InstantiatePrefab(Template Value);

public record struct TransformRef(Transform Value);
