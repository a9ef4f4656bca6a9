using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>
/// Holds a match's phase and control state, and routes the player's commands to the state that is installed.
/// Events are synchronous, and a handler may change either state again.
/// </summary>
public sealed class GameStateController
{
    public event Action<GameState>? OnGameStateChanged;

    public event Action<ControlState, GameStateController>? OnControlStateChanged;

    public event Action<ISelectable>? OnSelectableObjectTouched;

    public GameState CurrentGameState { get; private set; }

    public ControlState CurrentControlState { get; private set; }

    /// <summary>In seconds of scaled time.</summary>
    public float TimeSinceStartMatch { get; private set; }

    public bool IsMatchEnd => CurrentGameState is GameState.WinMatch or GameState.LoseMatch;

    /// <summary>The installed state, which only the input controller sets. Reading it too early installs the default one.</summary>
    public IControlState ControlStateBehaviour
    {
        get
        {
            if (field is null)
                ForceControlState(ControlState.Default);

            return field ?? throw new InvalidOperationException("Nothing has installed a control state.");
        }
        set;
    }

    public void SetGameState(GameState state)
    {
        if (state == CurrentGameState)
            return;

        CurrentGameState = state;
        OnGameStateChanged?.Invoke(state);

        if (state is GameState.WinMatch or GameState.LoseMatch or GameState.RestartMatch)
            SetControlState(ControlState.Default);
    }

    public void SetControlState(ControlState state)
    {
        if (state != CurrentControlState)
            ForceControlState(state);
    }

    /// <summary>Announces the state even if it is the current one, which is then left and entered again.</summary>
    public void ForceControlState(ControlState state)
    {
        CurrentControlState = state;
        OnControlStateChanged?.Invoke(state, this);
    }

    public void Execute(ControlStateCommand command) => ControlStateBehaviour.Execute(command);

    public void SetTimeSinceStartMatch(float seconds) => TimeSinceStartMatch = seconds;

    public void TouchedSelectableObjectHandler(ISelectable touched) => OnSelectableObjectTouched?.Invoke(touched);
}
