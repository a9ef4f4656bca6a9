namespace Quarn.Engine.Collision;

/// <summary>
/// All points within a radius of a turned box, the core. Every collider is one of these: a box has no radius, a sphere's core
/// is a point, and a capsule's is a stretch of its Z axis.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Missed = float.PositiveInfinity;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(CoreReach(Vector3.Right), CoreReach(Vector3.Up), CoreReach(Vector3.Forward)) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point - Center);
        var onCore = Vector3.Clamp(local, -HalfSize, HalfSize);
        return Vector3.Distance(local, onCore) <= Radius ? point : Center + Rotation.Turn(onCore.MovedTowards(local, Radius));
    }

    /// <summary>How far a ray goes before it enters; infinite for one that misses or starts inside.</summary>
    public float DistanceAlong(Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        if (Radius == 0)
            return EnterCore(origin, direction);

        if (DistanceToCore(origin) < Radius)
            return Missed;

        var toEnds = MathF.Min(EnterBall(origin - HalfSize, direction), EnterBall(origin + HalfSize, direction));

        // Seen along its axis, a capsule's side is a ball too.
        var toSide = EnterBall(origin with { Z = 0 }, direction with { Z = 0 });
        return toSide < toEnds && MathF.Abs(origin.Z + direction.Z * toSide) <= HalfSize.Z ? toSide : toEnds;
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (Vector3.Distance(Center, other.Center) > HalfSize.Length() + Radius + other.HalfSize.Length() + other.Radius)
            return false;

        if (Radius == 0 && other.Radius == 0)
            return !HasGapTo(other);

        return (other.Radius > 0 ? DistanceToAxisOf(other) : other.DistanceToAxisOf(this)) <= Radius + other.Radius;
    }

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    private float DistanceToCore(Vector3 local) => Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize));

    private float CoreReach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), HalfSize);

    private float EnterCore(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return Missed;

                continue;
            }

            var wall = MathF.CopySign(HalfSize[axis], direction[axis]);
            enter = MathF.Max(enter, (-wall - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (wall - origin[axis]) / direction[axis]);
        }

        return enter >= 0 && enter <= leave ? enter : Missed;
    }

    // Measured from the ray's nearest approach, which stays precise for a small ball far away.
    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / speedSquared;
        var depthSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        return depthSquared >= 0 && nearest - MathF.Sqrt(depthSquared / speedSquared) is >= 0 and var enter ? enter : Missed;
    }

    // Two boxes are apart exactly when they are along one of their axes, or across an axis of each.
    private bool HasGapTo(in RoundedBox other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        foreach (var axis in axes)
        {
            if (HasGapAlong(Rotation.Turn(axis), other) || HasGapAlong(other.Rotation.Turn(axis), other))
                return true;

            foreach (var otherAxis in axes)
            {
                if (HasGapAlong(Vector3.Cross(Rotation.Turn(axis), other.Rotation.Turn(otherAxis)).Normalized, other))
                    return true;
            }
        }

        return false;
    }

    private bool HasGapAlong(Vector3 direction, in RoundedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, direction)) > CoreReach(direction) + other.CoreReach(direction);

    // Along a line the distance to a box has a single dip, so the worse third of the line can be dropped again and again.
    private float DistanceToAxisOf(in RoundedBox round)
    {
        var half = round.Rotation.Turn(round.HalfSize);
        var (from, to) = (ToLocal(round.Center - half - Center), ToLocal(round.Center + half - Center));
        for (var step = 0; step < 24 && from != to; step++)
        {
            var third = (to - from) / 3;
            if (DistanceToCore(from + third) < DistanceToCore(to - third))
                to -= third;
            else
                from += third;
        }

        return DistanceToCore((from + to) / 2);
    }
}
