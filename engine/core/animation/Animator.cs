namespace Quarn.Engine.Animation;

/// <summary>
/// Plays a graph on the parts under its object, in scaled time. The pose they have at its first frame is their rest pose.
/// Parameters are kept while it is switched off; its states start afresh. A parameter that the graph lacks is ignored.
/// </summary>
public sealed class Animator : Component
{
    private readonly GraphPlan _plan;
    private readonly float[] _parameters;
    private readonly LayerPlayer[] _layers;
    private Rig? _rig;
    private Clock? _clock;

    public Animator(AnimationGraph graph)
    {
        _plan = graph.Plan;
        _parameters = [.. _plan.FirstValues];
        _layers = [.. _plan.Layers.Select(layer => new LayerPlayer(layer, _parameters, _plan.SlotCount))];
    }

    /// <summary>Plays just one motion.</summary>
    public Animator(Motion motion) : this(new AnimationGraph(motion))
    {
    }

    /// <summary>Raised each frame once the parts are posed. A listener may turn a part further.</summary>
    public event Action? Posed;

    public float Speed { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Whether loops start at a point of their own, so that a crowd does not move in step.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>The clip that the first layer plays.</summary>
    public Clip CurrentClip => _layers[0].Clip;

    /// <summary>What parameters are addressed by.</summary>
    public static int Hash(string name) => StableHash.Of(name);

    public bool HasParameter(int hash) => _plan.ParameterHashes.Contains(hash);

    public float GetFloat(int hash) => _plan.ParameterHashes.IndexOf(hash) is >= 0 and var index ? _parameters[index] : 0;

    public void SetFloat(int hash, float value)
    {
        if (_plan.ParameterHashes.IndexOf(hash) is >= 0 and var index)
            _parameters[index] = float.IsNaN(value) ? 0 : value;
    }

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    /// <summary>A trigger stays set until a rule takes it.</summary>
    public void SetTrigger(int hash) => SetBool(hash, true);

    public void SetLayerWeight(string name, float weight)
    {
        foreach (ref var layer in _layers.AsSpan())
        {
            if (layer.Name == name)
                layer.Weight = weight;
        }
    }

    protected override void OnEnabled()
    {
        var loopOffset = IsStaggered ? Host.Random.Cosmetic.NextFloat() : 0;
        foreach (ref var layer in _layers.AsSpan())
            layer.Restart(loopOffset);

        // Kept, so that a crowd's animators need not each look it up through their objects every frame.
        _clock = Clock;

        Host.Animators.Add(this);

        // A recycled object must not show the last pose of its former life.
        if (_rig is not null)
            Pose(_rig);
    }

    protected override void OnDisabled() => Host.Animators.Remove(this);

    internal void Advance()
    {
        _rig ??= new Rig(_plan, Owner);

        var seconds = _clock!.Delta * Speed;
        foreach (ref var layer in _layers.AsSpan())
            layer.Advance(seconds, _rig, Owner);

        // A clip event may have switched the object off.
        if (!IsRunning)
            return;

        Pose(_rig);
        Guard.Raise(Posed);
    }

    private void Pose(Rig rig)
    {
        var pose = rig.BorrowPose();
        try
        {
            foreach (ref var layer in _layers.AsSpan())
                layer.AddTo(pose, rig, layer.Weight);

            rig.Apply(pose);
        }
        finally
        {
            rig.GiveBack(pose);
        }
    }
}
