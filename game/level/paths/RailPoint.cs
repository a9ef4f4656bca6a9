namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>A point of a rail, and where in the level's paths it is found.</summary>
public readonly record struct RailPoint(Vector3 Position, PathId PathId, int RaildId, int PointId);
