/*
 * Declares a win once no entity carries a WaveIndex, unless the match has already ended. The cheat
 * command sets a switch here and does not itself end the match.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;

namespace Tolvek.Vantholm.Match.Ecs.Features.MatchState.Systems;

public sealed class MatchWinSystem(GameStateController gameState) : IRunSystem, ICheatExecutor<SkipWaveCommand>
{
    public bool IsWaveSkipped { get; private set; }

    public void Run(World world)
    {
        if (!gameState.IsMatchEnd && !world.With<WaveIndex>().Any)
            gameState.SetGameState(GameState.WinMatch);
    }

    public void ExecuteCheat(SkipWaveCommand command) => IsWaveSkipped = command.Enabled;
}
