namespace Quarn.Engine.Animation;

/// <summary>A graph with every name turned into an index. A pose holds one offset from rest for each channel.</summary>
internal sealed class GraphPlan
{
    // More are not looked through: the models that share a graph are few, unless their parts rest each in a way of its own.
    private const int MostSharedRests = 8;

    private readonly List<Rig.Bone[]> _sharedRests = [];

    public GraphPlan(AnimationGraph graph)
    {
        foreach (var (name, value) in graph.Declared)
            FirstValues[ParameterOf(name)] = value;

        Layers = [.. graph.Layers.Select(layer => new LayerPlan(layer.Name, layer.Weight, [.. layer.Rules.Select(StateOf)],
            MotionOf(layer.Idle), layer.Intro is null ? null : MotionOf(layer.Intro)))];

        Neutral = new float[SlotCount];
        foreach (var part in Parts)
            Neutral.AsSpan((part.FirstSlot + Channel.ScaleX.Offset)..(part.FirstSlot + Channel.TransformChannels)).Fill(1);
    }

    /// <summary>
    /// For each slot, the value of a track that changes nothing, as far as the graph alone tells. Rigs share it; one with
    /// values has its own copy, since their rests are the model's.
    /// </summary>
    public float[] Neutral { get; }

    public LayerPlan[] Layers { get; }

    public List<int> ParameterHashes { get; } = [];

    public List<float> FirstValues { get; } = [];

    public List<PartPlan> Parts { get; } = [];

    public List<(string Part, Channel Channel, int Slot)> Values { get; } = [];

    public int SlotCount { get; private set; }

    /// <summary>
    /// The same rests as another rig's if there is one, so that the rigs of a crowd of one kind read one array. Rigs may
    /// be made on the threads of several hosts.
    /// </summary>
    public Rig.Bone[] Share(Rig.Bone[] rests)
    {
        lock (_sharedRests)
        {
            if (_sharedRests.Find(known => known.AsSpan().SequenceEqual(rests)) is { } same)
                return same;

            if (_sharedRests.Count < MostSharedRests)
                _sharedRests.Add(rests);

            return rests;
        }
    }

    private int ParameterOf(string name)
    {
        var hash = Animator.Hash(name);
        if (!ParameterHashes.Contains(hash))
        {
            ParameterHashes.Add(hash);
            FirstValues.Add(0);
        }

        return ParameterHashes.IndexOf(hash);
    }

    private StatePlan StateOf(Rule rule) => new(
        rule,
        [.. rule.Condition.Split('&', StringSplitOptions.TrimEntries).Select(term => (ParameterOf(term.TrimStart('!')), term[0] != '!'))],
        MotionOf(rule.Motion),
        rule.Then is null ? null : MotionOf(rule.Then));

    private MotionPlan MotionOf(Motion motion) => motion is Blend blend
        ? new MotionPlan(ParameterOf(blend.Parameter), [.. blend.Stops.Select(stop => ClipOf(stop.Clip, stop.At))])
        : new MotionPlan(Parameter: -1, [ClipOf((Clip)motion, 0)]);

    private ClipPlan ClipOf(Clip clip, float at) => new(clip, at, [.. clip.Tracks.Select(track => (SlotOf(track), track.Samples))]);

    private int SlotOf(Track track)
    {
        if (track.Channel.Bind is not null)
        {
            if (!Values.Exists(IsSame))
                Values.Add((track.Part, track.Channel, SlotCount++));

            return Values.Find(IsSame).Slot;
        }

        if (Parts.Find(known => known.Name.TrimEnd('?') == track.Part.TrimEnd('?')) is not { } part)
        {
            Parts.Add(part = new PartPlan(track.Part, SlotCount));
            SlotCount += Channel.TransformChannels;
        }

        part.Moves |= track.Channel.Offset < Channel.Pitch.Offset;
        part.Turns |= track.Channel.Offset >= Channel.Pitch.Offset && track.Channel.Offset < Channel.ScaleX.Offset;
        part.Scales |= track.Channel.Offset >= Channel.ScaleX.Offset;
        return part.FirstSlot + track.Channel.Offset;

        bool IsSame((string Part, Channel Channel, int) value) => value.Part == track.Part && value.Channel == track.Channel;
    }
}

internal sealed record PartPlan(string Name, int FirstSlot)
{
    public bool Moves { get; set; }

    public bool Turns { get; set; }

    public bool Scales { get; set; }
}

internal sealed record LayerPlan(string Name, float Weight, StatePlan[] States, MotionPlan Idle, MotionPlan? Intro);

internal sealed record StatePlan(Rule Rule, (int Parameter, bool Wanted)[] Terms, MotionPlan Motion, MotionPlan? Then)
{
    public bool Applies(float[] parameters)
    {
        foreach (var (parameter, wanted) in Terms)
        {
            if (parameters[parameter] != 0 != wanted)
                return false;
        }

        return true;
    }
}

internal sealed record MotionPlan(int Parameter, ClipPlan[] Clips)
{
    /// <summary>The two clips to mix, and the share of the second.</summary>
    public (ClipPlan First, ClipPlan Second, float Share) Choose(float[] parameters)
    {
        if (Clips.Length == 1)
            return (Clips[0], Clips[0], 0);

        var (value, second) = (parameters[Parameter], 1);
        while (second < Clips.Length - 1 && value > Clips[second].At)
            second++;

        return (Clips[second - 1], Clips[second], Scalar.ShareOf(Clips[second - 1].At, Clips[second].At, value));
    }
}

internal sealed record ClipPlan(Clip Clip, float At, (int Slot, float[] Samples)[] Tracks)
{
    public void AddTo(float[] pose, float[] neutral, float time, float weight)
    {
        if (weight == 0)
            return;

        foreach (var (slot, samples) in Tracks)
        {
            var place = time * (samples.Length - 1);
            var index = Math.Min((int)place, samples.Length - 2);
            pose[slot] += (float.Lerp(samples[index], samples[index + 1], place - index) - neutral[slot]) * weight;
        }
    }
}
