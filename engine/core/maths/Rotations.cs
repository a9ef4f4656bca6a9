namespace Quarn.Engine.Maths;

/// <summary>Rotations in degrees. In a product, the right-hand rotation is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.Around(Vector3.Up, yaw);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>Points +Z along a direction, without roll. A direction without length gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) => direction.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.FromAngles(MathF.Atan2(-direction.Y, direction.XZ.Length()) * Scalar.ToDegrees, direction.Yaw, 0);

        /// <summary>The heading of the turned +Z axis, in [0, 360).</summary>
        public float Yaw => rotation.Turn(Vector3.Forward).Yaw;

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right) = (rotation.Turn(Vector3.Forward), rotation.Turn(Vector3.Right));
                var pitch = Scalar.Wrap(MathF.Atan2(-forward.Y, forward.XZ.Length()) * Scalar.ToDegrees, 360);

                // Looking straight up or down, yaw and roll are the same turn. It is reported as yaw.
                if (forward.XZ.Length() < 1e-4f)
                    return new Vector3(pitch, Scalar.Wrap(right.Yaw - 90, 360), 0);

                var roll = MathF.Atan2(right.Y, rotation.Turn(Vector3.Up).Y) * Scalar.ToDegrees;
                return new Vector3(pitch, forward.Yaw, Scalar.Wrap(roll, 360));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Scalar.ToDegrees;
    }
}
