namespace Quarn.Engine.Rendering;

/// <summary>Where a picture is taken from and through what lens. In clip space, x, y and depth all run from -1 to 1.</summary>
/// <param name="Position">Where the camera stands.</param>
/// <param name="Rotation">It looks along its +Z.</param>
/// <param name="Size">Half the height of the view: in world units, or with perspective at a distance of 1.</param>
/// <param name="Aspect">Width by height.</param>
/// <param name="Near">The distance at which the view begins.</param>
/// <param name="Far">The distance at which it ends.</param>
/// <param name="HasPerspective">Whether far things look smaller.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float Size, float Aspect, float Near, float Far, bool HasPerspective = false)
{
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4 { M11 = 1 / (Size * Aspect), M22 = 1 / Size };
            (projection.M33, projection.M34, projection.M43, projection.M44) = HasPerspective
                ? ((Far + Near) / (Far - Near), 1, 2 * Far * Near / (Near - Far), 0)
                : (2 / (Far - Near), 0, (Far + Near) / (Near - Far), 1);
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    /// <summary>The point at a depth that is seen at a place in the view, whose corners are (0, 0) and (1, 1).</summary>
    public Vector3 ToWorld(Vector2 place, float depth) =>
        Position + Rotation.Turn(new Vector3((place * 2 - Vector2.One) * HalfSizeAt(depth), depth));

    /// <summary>The place in the view at which a point is seen, and its depth as z.</summary>
    public Vector3 ToView(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Turn(point - Position);
        return new Vector3((local.XY / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    private Vector2 HalfSizeAt(float depth) => new Vector2(Size * Aspect, Size) * (HasPerspective ? depth : 1);
}
