/*
 * Drives a state machine by hand through updates, a block and a pause, with behaviours that write
 * their calls into a shared story.
 */
using Quarn.App.Fsm;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class StateMachineTests
{
    private enum Mode
    {
        Rest,
        Walk,
        Run,
    }

    [Fact]
    public void An_update_takes_the_first_open_transition_unless_blocked_or_paused()
    {
        var story = new List<string>();
        var isBlocked = true;
        // The update before Start must leave no trace, so the story opens with the entry into
        // Rest.
        var machine = new StateMachine<Mode>();
        machine.AddState(Mode.Rest, new Behaviour("rest", story, [Mode.Walk, Mode.Rest], () => isBlocked));
        machine.AddState(Mode.Walk, new Behaviour("walk", story, [Mode.Run], () => false));
        // A second behaviour for a state does not displace the first: "latecomer" is absent from
        // the story.
        machine.AddState(Mode.Walk, new Behaviour("latecomer", story, [], () => false));

        machine.Update();
        machine.Start();
        machine.Update();
        isBlocked = false;
        machine.Pause();
        machine.Update();
        machine.Unpause();
        machine.Update();
        machine.Update();

        // Nothing is registered for running, so the walk goes on.
        Assert.Equal("+rest rest rest -rest +walk walk", string.Join(' ', story));
    }

    private sealed class Behaviour(string name, List<string> story, Mode[] targets, Func<bool> isBlocked) : IStateBehaviour<Mode>
    {
        public void OnEnter() => story.Add($"+{name}");

        public void OnUpdate() => story.Add(name);

        public void OnExit() => story.Add($"-{name}");

        /// <summary>
        /// Every transition is open, so the order of targets alone picks Walk over Rest, and only
        /// the blocking condition or a pause can hold it back.
        /// </summary>
        public List<ITransition<Mode>> GetTransitions() => [.. targets.Select(target => new Transition<Mode>(target, () => true))];

        public List<Func<bool>> GetBlockingConditions() => [isBlocked];
    }
}
