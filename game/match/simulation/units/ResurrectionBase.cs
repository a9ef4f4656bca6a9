namespace Tolvek.Vantholm.Match.Ecs.Features.Resurrection.Components;

/// <summary>Carried by units configured to rise again. No system acts on it.</summary>
public record struct ResurrectionBase(float Time);
