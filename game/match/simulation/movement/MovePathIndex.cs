namespace Tolvek.Vantholm.Match.Ecs.Features.MovePath.Components;

/// <summary>The rail point being walked to.</summary>
public record struct MovePathIndex(int Value, int RailId, PathId PathId, bool Started = false);
