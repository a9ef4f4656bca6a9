/*
 * Adds up the frame times of its runs and passes the running total, in seconds, to the screen and
 * the game state.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Ecs.Systems;

public sealed class MatchDurationSystem(IGameplayScreen screen, IEngineApi clock, GameStateController gameState) : IRunSystem
{
    private float _matchSecondsDuration;

    public void Run(World world)
    {
        _matchSecondsDuration += clock.DeltaTime;
        screen.SetMatchDuration(_matchSecondsDuration);
        gameState.SetTimeSinceStartMatch(_matchSecondsDuration);
    }
}
