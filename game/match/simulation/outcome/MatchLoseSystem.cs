/*
 * Declares the match lost once a headquarters exists without an AliveTag. A match that has already
 * ended keeps its result.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.MatchState.Systems;

public sealed class MatchLoseSystem(GameStateController gameState) : IRunSystem
{
    public void Run(World world)
    {
        var ruins = world.With<HeadquarterTag>().Without<AliveTag>();
        if (gameState.IsMatchEnd || !ruins.Any)
            return;

        // The ruin stays on screen.
        ruins.RemoveFromEach<DestroyTag>();
        ruins.RemoveFromEach<HitPoints>();
        gameState.SetGameState(GameState.LoseMatch);
    }
}
