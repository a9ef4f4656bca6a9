namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>A state from which the player may pick a built tower, a tower's card or the hero.</summary>
public abstract class SelectingControlState(GameStateController gameState, ITowerModel towerModel) : IControlState
{
    public abstract ControlState ControlState { get; }

    protected GameStateController States => gameState;

    protected ITowerModel TowerModel => towerModel;

    public abstract void OnStateEnter();

    public virtual void UpdateState()
    {
    }

    public abstract void OnStateExit();

    public virtual void Execute(ControlStateCommand command)
    {
        switch (command)
        {
            // Forced, so that an overview that is open moves to the other tower.
            case TowerSelectCommand { Selectable: ITowerView tower }:
                towerModel.TargetView = tower;
                gameState.ForceControlState(ControlState.OverviewTower);
                break;

            case TowerCardClickCommand:
                command.Execute();
                gameState.ForceControlState(ControlState.PlaceTower);
                break;

            case HeroSelectCommand:
                gameState.SetControlState(ControlState.Hero);
                break;
        }
    }

    public virtual void Dispose()
    {
    }

    protected static bool IsPlaying(GameState state) => state is GameState.Match or GameState.EndWave;

    protected void Leave() => gameState.SetControlState(ControlState.Default);
}
