namespace Tolvek.Vantholm.App.Cheats.Commands;

public sealed record DisableShootCheatCommand : ICheatCommand;

public sealed record EnableShootCheatCommand : ICheatCommand;

/// <summary>Raises every tower by one grade, for nothing.</summary>
public sealed record UpgradeTowersCheatCommand : ICheatCommand;

public sealed record TestCheatCommand(int TestInt = 5) : ICheatCommand;
