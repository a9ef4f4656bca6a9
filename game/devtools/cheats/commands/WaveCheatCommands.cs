namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;

/// <param name="WaveIndex">Counted from 0.</param>
public sealed record SetWaveNumberCommand(int WaveIndex) : ICheatCommand;

public sealed record SkipWaveCommand(bool Enabled) : ICheatCommand;

/// <param name="Unit">The id of a unit's configuration.</param>
public sealed record SpawnUnitCommand(string Unit) : ICheatCommand;
