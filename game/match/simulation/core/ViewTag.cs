namespace Tolvek.Vantholm.Match.Ecs.Features.View.Components;

/// <summary>The entity has a pooled view, or is getting one.</summary>
public struct ViewTag;
