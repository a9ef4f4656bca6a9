/*
 * Checks the order in which the controller announces game states and control states, and when it
 * repeats or resets them. The constructor subscribes to both events and writes them to one list,
 * so their relative order can be asserted. On a control change the handler also installs a
 * recording behaviour, through which executed commands reach the same list.
 */
namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class GameStateControllerTests
{
    private readonly GameStateController _controller = new();
    private readonly List<object> _heard = [];

    public GameStateControllerTests()
    {
        _controller.OnGameStateChanged += state => _heard.Add(state);
        _controller.OnControlStateChanged += (state, sender) =>
        {
            _heard.Add(state);
            // The controller only announces the change. The listener supplies the behaviour,
            // without which Execute would have nothing here to record the command.
            sender.ControlStateBehaviour = new RecordingState(state, _heard);
        };
    }

    [Theory]
    [InlineData(GameState.WinMatch, true, true)]
    [InlineData(GameState.LoseMatch, true, true)]
    [InlineData(GameState.RestartMatch, true, false)]
    [InlineData(GameState.Match, false, false)]
    public void Leaving_a_match_is_announced_once_and_then_resets_the_controls(GameState state, bool resets, bool isEnd)
    {
        _controller.SetControlState(ControlState.Hero);

        _controller.SetGameState(state);
        // The repeated state must add nothing to the list.
        _controller.SetGameState(state);

        // The game state is heard before the reset to Default, and a restart resets the controls
        // without counting as the end of a match.
        Assert.Equal(resets ? [ControlState.Hero, state, ControlState.Default] : [ControlState.Hero, state], _heard);
        Assert.Equal(isEnd, _controller.IsMatchEnd);
    }

    [Fact]
    public void The_first_command_installs_the_default_state_and_only_force_repeats_a_state()
    {
        var command = new Nudge();

        // No control state is set yet, so Default is announced and its behaviour installed before
        // the command runs. The second command finds it in place.
        _controller.Execute(command);
        _controller.Execute(command);
        _controller.SetControlState(ControlState.Default);
        _controller.ForceControlState(ControlState.Default);

        Assert.Equal([ControlState.Default, command, command, ControlState.Default], _heard);
    }

    private sealed class Nudge : ControlStateCommand;

    /// <summary>
    /// Enter, update, exit and dispose are recorded as well, so a controller that called one of
    /// them itself would break the exact lists asserted above.
    /// </summary>
    private sealed class RecordingState(ControlState state, List<object> heard) : IControlState
    {
        public ControlState ControlState => state;

        public void OnStateEnter() => heard.Add(nameof(OnStateEnter));

        public void UpdateState() => heard.Add(nameof(UpdateState));

        public void OnStateExit() => heard.Add(nameof(OnStateExit));

        public void Execute(ControlStateCommand command) => heard.Add(command);

        public void Dispose() => heard.Add(nameof(Dispose));
    }
}
