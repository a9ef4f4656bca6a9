/*
 * Runs nested iterators from a stack whose top is the innermost one under way. Start runs up to
 * the first hold, and each Advance resumes the routine once that hold is over. The host and the
 * owner both list the routine until Stop takes it off.
 */
namespace Quarn.Engine.Tasks;

/// <summary>Work that is spread over frames and can be stopped at any of its holds.</summary>
public sealed class Routine
{
    private readonly EngineHost _host = EngineHost.Current;
    private readonly Stack<IEnumerator<Hold>> _steps = new();
    private readonly Component? _owner;
    private Hold _hold;
    private double _heldUntil;
    private int _heldInFrame;

    private Routine(Component? owner) => _owner = owner;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs the steps up to their first hold at once.</summary>
    /// <param name="steps">The routine's body.</param>
    /// <param name="owner">The routine stops when this component's object becomes inactive or is destroyed.</param>
    public static Routine Start(IEnumerator<Hold> steps, Component? owner = null)
    {
        var routine = new Routine(owner);
        routine._steps.Push(steps);
        routine._host.Routines.Add(routine);
        owner?.Routines.Add(routine);

        // With IsRunning false the loop below is skipped, so no step runs and the caller gets a
        // stopped routine.
        if (owner is { Owner.IsActive: false })
            routine.Stop();

        routine.RunToNextHold();
        return routine;
    }

    public void Stop()
    {
        IsRunning = false;
        _host.Routines.Remove(this);
        _owner?.Routines.Remove(this);
    }

    internal void Advance()
    {
        // The frame check makes even a hold of zero seconds wait for another frame.
        if (_heldInFrame != _host.Clock.Frame && Now >= _heldUntil)
            RunToNextHold();
    }

    private double Now => _hold.IsRealTime ? _host.Clock.RealTime : _host.Clock.Time;

    private void RunToNextHold()
    {
        try
        {
            // The hold stays as it was, so the next Advance tests the condition again.
            if (_hold.Condition?.Invoke() == false)
                return;

            while (IsRunning && _steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _steps.Pop();
                }
                else if (steps.Current.Inner is { } inner)
                {
                    // Inner steps start in this same pass, without costing a frame.
                    _steps.Push(inner);
                }
                else
                {
                    // Set before Now is read, since the hold picks the clock: 2 seconds asked at
                    // time 10 last until 12.
                    _hold = steps.Current;
                    _heldUntil = Now + _hold.Duration;
                    _heldInFrame = _host.Clock.Frame;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }

        // Reached when the steps run out or throw.
        Stop();
    }
}
