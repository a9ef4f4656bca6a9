/*
 * Handles input while the hero is selected. Entering selects him and leaving deselects him, both
 * through the facade. A released pointer sends the ground under it to the simulation as a request
 * to move, and the state stays. Once a way is found, HeroFacade.StartMoving issues a
 * HeroSelectTargetCommand, which Execute runs here before it leaves the state.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Match.Ecs.Features.Hero.Commands;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The hero is selected, and a click on the ground sends him there.</summary>
public sealed class HeroControlState(
    EcsInputProvider ecsInput,
    GameStateController gameState,
    TransientEventSystem events,
    IInputHandler input,
    ILevelDataProvider level,
    IHeroModel heroModel,
    IHeroFacade hero,
    ITowerModel towerModel,
    IHeroAnalyticsHandler analytics) : SelectingControlState(gameState, towerModel)
{
    public override ControlState ControlState => ControlState.Hero;

    public override void OnStateEnter()
    {
        States.OnGameStateChanged += HandleGameStateChanged;
        hero.Select();
    }

    public override void UpdateState()
    {
        // A click on UI tagged Hero is no reason to leave here; the portrait has its own path
        // through HeroSelectCommand.
        if (events.Payload.InputInteraction == InputInteraction.PointUp)
            OrderMove();
        else if (events.Payload is (SelectableType.UI, InputInteraction.Click, not SelectableTag.Hero))
            Leave();
    }

    public override void OnStateExit()
    {
        hero.Deselect();
        States.OnGameStateChanged -= HandleGameStateChanged;
    }

    public override void Execute(ControlStateCommand command)
    {
        // Choosing the hero again while he is selected also ends the state, so a second click on
        // him deselects him. Other commands are left to the base class.
        if (command is HeroSelectCommand or HeroSelectTargetCommand)
        {
            command.Execute();
            Leave();
        }
        else
        {
            base.Execute(command);
        }
    }

    /// <summary>
    /// Covers a state disposed of while still entered. After a normal exit the handler is already
    /// gone, and removing it again does nothing.
    /// </summary>
    public override void Dispose() => States.OnGameStateChanged -= HandleGameStateChanged;

    // The state ends only when the simulation has found a way there.
    private void OrderMove()
    {
        // Without a hero on the field, or with no terrain under the pointer, no trigger, command
        // or report goes out.
        if (heroModel.CurrentHeroView is not { } view || !level.Terrain.TryGetHitFromScreen(input.GetScreenPositionByTouch(), out var hit))
            return;

        hero.TryStartMoving();
        ecsInput.AddCommand(new HeroTryMoveToPointCommand(view.Id, hit.Point));
        analytics.TrackHeroActionAnalytics(HeroActionType.Move, hit.Point);
    }

    private void HandleGameStateChanged(GameState state)
    {
        if (!IsPlaying(state))
            hero.Deselect();
    }
}
