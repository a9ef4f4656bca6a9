namespace Tolvek.Vantholm.Match.Ecs.Features.Spawner.Components;

public record struct UnitOnDeathSpawner(string Unit, int SpawnCount);

/// <summary>A carrier: it unloads a batch, one unit to a rail at a time, and then rests.</summary>
public record struct UnitRepeatableSpawner(
    string Unit, int CountCurrent, int CountMax, PathId PathId, int RailId, float Delay, float DelayDefault, float InnerDelayDefault);
