namespace Tolvek.Vantholm.Match.Ecs.Features.Main.Components;

public record struct Position(Vector3 Value);

/// <summary>A facing on the ground, measured from +X towards +Z.</summary>
public record struct AngleDegrees(float Value);
