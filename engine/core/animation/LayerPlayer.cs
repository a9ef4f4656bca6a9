/*
 * Each Advance picks the state whose rule applies, shortens the running fade, moves the clock on
 * and raises the clip events it passed; AddTo then sums the layer's offsets into a pose shared
 * with other layers. Time is kept as a share of the clip, 0 to 1, not in seconds. Restart comes
 * before the first Advance, since it picks the intro or idle and makes the first state appear
 * without a fade.
 */
namespace Quarn.Engine.Animation;

/// <summary>
/// Runs one layer of a graph for one animator. The layers of an animator lie side by side in its array, so it is only
/// ever used by reference.
/// </summary>
internal struct LayerPlayer(LayerPlan plan, float[] parameters, int slotCount)
{
    private readonly float[] _fadingFrom = new float[slotCount];
    private MotionPlan _motion = plan.Idle;
    private MotionPlan? _following;
    private StatePlan? _state;
    private bool _stateApplied;
    private bool _isFresh;
    private bool _hasPlayedOnce;
    private bool _isAtStart;
    private float _time;
    private float _loopOffset;
    private float _fadeLeft;
    private float _fadeLength;

    public readonly string Name => plan.Name;

    public float Weight { get; set; } = plan.Weight;

    public readonly Clip Clip => _motion.Choose(parameters) is var (first, second, share) && share < 0.5f ? first.Clip : second.Clip;

    public void Restart(float loopOffset)
    {
        (_state, _isFresh, _loopOffset, _fadeLeft) = (null, true, loopOffset, 0);
        Play(plan.Intro ?? plan.Idle, plan.Intro is null ? null : plan.Idle);
    }

    public void Advance(float seconds, Rig rig, SceneObject owner)
    {
        // Runs even when no time passes, so a state can change and a trigger be used up in a step
        // of zero seconds.
        ChooseState(rig);
        _isFresh = false;
        _fadeLeft = MathF.Max(0, _fadeLeft - seconds);
        if (seconds == 0)
            return;

        var (first, second, share) = _motion.Choose(parameters);
        var clip = share < 0.5f ? first.Clip : second.Clip;
        // The event test below leaves out its lower bound, so a hair less than the start lets an
        // event at 0 be raised.
        var before = _isAtStart ? float.BitDecrement(_time) : _time;
        var after = _time + seconds / float.Lerp(first.Clip.Length, second.Clip.Length, share);

        _isAtStart = false;
        _time = clip.Loops ? after % 1 : MathF.Min(after, 1);
        if (after >= 1)
        {
            _hasPlayedOnce = true;
            if (_following is not null)
                Play(_following, following: null, hasPlayedOnce: true);
        }

        foreach (var clipEvent in clip.Events)
        {
            // The second half catches events behind the wrap: going from 0.9 to 1.1, one at 0.05
            // counts as 1.05 and is raised.
            if (clipEvent.At > before && clipEvent.At <= after || clip.Loops && clipEvent.At + 1 <= after)
                Guard.Call(owner, clipEvent.Raise, owner);
        }
    }

    public void AddTo(float[] pose, Rig rig, float weight)
    {
        if (_fadeLeft > 0)
        {
            var old = Scalar.SmoothStep(0, _fadeLength, _fadeLeft);
            for (var slot = 0; slot < _fadingFrom.Length; slot++)
                pose[slot] += _fadingFrom[slot] * old * weight;

            weight *= 1 - old;
        }

        var (first, second, share) = _motion.Choose(parameters);
        first.AddTo(pose, rig.Neutral, _time, weight * (1 - share));
        second.AddTo(pose, rig.Neutral, _time, weight * share);
    }

    private void ChooseState(Rig rig)
    {
        // A state that is playing out or staying gives way only to an earlier condition or to a trigger.
        var isHeld = false;
        foreach (var state in plan.States)
        {
            var (rule, isCurrent) = (state.Rule, ReferenceEquals(state, _state));
            if (state.Applies(parameters) && (rule.IsTrigger || !isHeld))
            {
                // Used up here, or the same trigger would enter the state again on the next step.
                if (rule.IsTrigger)
                    parameters[state.Terms[0].Parameter] = 0;

                if (!isCurrent || rule.IsTrigger || !_stateApplied)
                    Enter(state, rule.Fade, rig);

                _stateApplied = true;
                return;
            }

            if (isCurrent)
            {
                // Noted so that a held state whose condition lapses and then holds again starts
                // afresh.
                _stateApplied = false;
                isHeld = rule.Stays || rule.Finishes && !_hasPlayedOnce;
            }
        }

        if (!isHeld && _state is not null)
            Enter(null, _state.Rule.Fade, rig);
    }

    // The fade starts from a still of the pose shown, so a fade that is interrupted never jumps.
    private void Enter(StatePlan? state, float fade, Rig rig)
    {
        // The still must be taken before the fields below change, because AddTo reads the old
        // motion, time and fade.
        var still = rig.BorrowPose();
        AddTo(still, rig, 1);
        rig.Unwind(still);
        still.AsSpan(0, _fadingFrom.Length).CopyTo(_fadingFrom);
        rig.GiveBack(still);

        _fadeLeft = _fadeLength = _isFresh ? 0 : fade;
        _state = state;
        Play(state?.Motion ?? plan.Idle, state?.Then);
    }

    private void Play(MotionPlan motion, MotionPlan? following, bool hasPlayedOnce = false)
    {
        (_motion, _following, _hasPlayedOnce, _isAtStart) = (motion, following, hasPlayedOnce, true);
        // Only an endless loop starts at the offset; whatever must play through starts at 0. This
        // reads _state, so callers set that first.
        _time = motion.Clips[0].Clip.Loops && following is null && _state is not { Rule.Finishes: true } ? _loopOffset : 0;
    }
}
