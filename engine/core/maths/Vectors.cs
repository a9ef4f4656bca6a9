namespace Quarn.Engine.Maths;

/// <summary>Y is up, +Z is forward and +X is right.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading: 0 along +Z, clockwise seen from above, in [0, 360).</summary>
        public float Yaw => Scalar.Wrap(MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees, 360);

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) is var distance && distance <= step || distance == 0
                ? target
                : vector + (target - vector) * (step / distance);

        /// <summary>The angle between two directions, in [0, 180]; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        /// <summary>The point of the world that has this X and Z.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);

        /// <summary>Turned from +X towards +Y.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }
}
