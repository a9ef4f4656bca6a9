/*
 * Adds a single system, MatchDurationSystem, to the match at order 0, a number between
 * GameplayMatchEcsSetup's main run at -1000 and its cleanup at 1000.
 */
using Quarn.Ecs;
using Tolvek.Vantholm.Match.Ecs.Systems;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Ecs.Setups;

public sealed class MatchUIEcsSetup(ICheatsProvider cheats, IGameplayScreen screen, IEngineApi clock, GameStateController gameState)
    : EcsSetup(cheats), IMatchEcsSetup
{
    public override void AddSystems() => AddSystem(0, new MatchDurationSystem(screen, clock, gameState));

    public override void AddInjects()
    {
    }
}
