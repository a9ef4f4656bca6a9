namespace Quarn.Utils;

public static class Vector3Extension
{
    /// <summary>Points +Z along the direction, with +Y up. A direction without length gives no rotation.</summary>
    public static Quaternion LookRotation(this Vector3 direction) => Quaternion.Facing(direction);

    /// <summary>The pitch, yaw and roll of <see cref="LookRotation"/>, each in [0, 360).</summary>
    public static Vector3 LookRotationEuler(this Vector3 direction) => direction.LookRotation().Angles;
}
