using Tolvek.Vantholm.Analytics;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>Nothing is selected. Passing through here forgets the turn of a placement that was given up.</summary>
public sealed class DefaultControlState(IMatchAnalyticsHelper analytics, ITowerModel towerModel, GameStateController gameState)
    : SelectingControlState(gameState, towerModel)
{
    public override ControlState ControlState => ControlState.Default;

    public override void OnStateEnter() => analytics.TowerBuildCanceled();

    public override void OnStateExit() => analytics.TowerBuildCanceled();
}
