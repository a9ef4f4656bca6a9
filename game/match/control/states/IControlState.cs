namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The behaviour of one <see cref="GameStates.ControlState"/>.</summary>
public interface IControlState : IDisposable
{
    ControlState ControlState { get; }

    void OnStateEnter();

    /// <summary>Once a frame while the state is installed.</summary>
    void UpdateState();

    /// <summary>The controller already names the next state when this runs.</summary>
    void OnStateExit();

    void Execute(ControlStateCommand command);
}
