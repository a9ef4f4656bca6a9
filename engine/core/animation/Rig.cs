namespace Quarn.Engine.Animation;

/// <summary>The objects of one model that a graph moves, with the pose they were found in.</summary>
internal sealed class Rig
{
    // Side by side: the rests are often another rig's too, and then shared with it.
    private readonly Transform[] _parts;
    private readonly Bone[] _bones;
    private readonly (int Slot, Action<float> Write)[] _values;
    private readonly Stack<float[]> _scratch;

    public Rig(GraphPlan plan, SceneObject root)
    {
        (SlotCount, _scratch) = (plan.SlotCount, root.Host.PoseScratch);
        Neutral = plan.Values.Count == 0 ? plan.Neutral : [.. plan.Neutral];
        var (parts, bones) = (new List<Transform>(), new List<Bone>());
        var values = new List<(int, Action<float>)>();

        foreach (var part in plan.Parts)
        {
            if (Find(root, part.Name)?.Transform is not { } transform)
                continue;

            parts.Add(transform);
            bones.Add(new Bone(part, transform.LocalPosition, transform.LocalRotation, transform.LocalScale));
        }

        foreach (var (name, channel, slot) in plan.Values)
        {
            if (Find(root, name) is not { } part)
                continue;

            (Neutral[slot], var write) = channel.Bind!(part);
            values.Add((slot, write));
        }

        (_parts, _bones, _values) = ([.. parts], plan.Share([.. bones]), [.. values]);
    }

    /// <summary>For each slot, the value of a track that changes nothing.</summary>
    public float[] Neutral { get; }

    /// <summary>How many numbers a pose has. A borrowed pose may be longer.</summary>
    public int SlotCount { get; }

    /// <summary>
    /// An empty pose to sum into, until it is given back. The animators of a crowd take turns with one, which stays in
    /// the cache; applying a pose may wake another animator, which then borrows a second.
    /// </summary>
    public float[] BorrowPose()
    {
        if (!_scratch.TryPop(out var pose) || pose.Length < SlotCount)
            return new float[SlotCount];

        Array.Clear(pose, 0, SlotCount);
        return pose;
    }

    public void GiveBack(float[] pose) => _scratch.Push(pose);

    /// <summary>Takes whole turns out of a pose, so that a fade from a spinning part goes the short way.</summary>
    public void Unwind(float[] pose)
    {
        foreach (var bone in _bones)
        {
            foreach (ref var angle in pose.AsSpan(bone.Plan.FirstSlot + Channel.Pitch.Offset, 3))
                angle = Scalar.TurnBetween(0, angle);
        }
    }

    // Only what some clip touches is written, so code may turn a part that the clips only shift.
    public void Apply(float[] pose)
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            var part = _parts[i];
            ref readonly var bone = ref _bones[i];
            var offsets = pose.AsSpan(bone.Plan.FirstSlot, Channel.TransformChannels);
            if (bone.Plan.Moves)
                part.LocalPosition = bone.Position + new Vector3(offsets);
            if (bone.Plan.Turns)
                part.LocalRotation = bone.Rotation * Quaternion.FromAngles(offsets[3], offsets[4], offsets[5]);
            if (bone.Plan.Scales)
                part.LocalScale = bone.Scale * (Vector3.One + new Vector3(offsets[6..])) * (1 + offsets[9]);
        }

        foreach (var (slot, write) in _values)
            write(Neutral[slot] + pose[slot]);
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        var path = name.TrimEnd('?');
        var part = path == "" ? root : root.Subtree(includeInactive: true).Select(member => member.FindChild(path))
            .FirstOrDefault(found => found is not null);
        if (part is null && path == name)
            Log.Error($"A clip of {root} moves the part \"{name}\", and there is none.");

        return part;
    }

    /// <summary>A part that a graph moves, in the pose it was found in.</summary>
    internal readonly record struct Bone(PartPlan Plan, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
