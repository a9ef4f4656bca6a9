namespace Quarn.Engine.Collision;

/// <summary>A shape that rays can hit while it runs. It follows its transform at once, and never pushes anything.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>An overlap is reported when at least one of the two colliders is a trigger as it begins.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The colliders whose entry this one has been told of, and whose exit it has not.</summary>
    internal List<Collider> Touching { get; } = [];

    internal abstract RoundedBox Shape { get; }

    /// <summary>The nearest point of the shape, which for a point inside is that point itself.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal virtual Vector2 TextureCoordinateAt(Vector3 point) => Vector2.Zero;

    protected override void OnEnabled() => Host.Collision.Add(this);

    protected override void OnDisabled() => Host.Collision.Remove(this);

    private protected RoundedBox Placed(Vector3 halfSize, float radius) =>
        new(Transform.PointToWorld(Center), Transform.Rotation, halfSize, radius);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RoundedBox Shape => Placed(Vector3.Abs(Size * Transform.Scale) / 2, radius: 0);
}

/// <summary>Under an uneven scale it stays round, and grows by the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override RoundedBox Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Placed(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

/// <summary>It lies along the object's forward axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    internal override RoundedBox Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            var radius = Radius * MathF.Max(scale.X, scale.Y);
            return Placed(Vector3.Forward * MathF.Max(0, Height * scale.Z / 2 - radius), radius);
        }
    }
}

/// <summary>
/// A rectangle in the object's XZ plane, such as the ground. Its texture coordinates grow from 0 to 1 along X and Z.
/// It has no inside, so it takes no part in overlaps.
/// </summary>
public sealed class FlatCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override RoundedBox Shape => Placed(Vector3.Abs(Size.OnGround() * Transform.Scale) / 2, radius: 0);

    internal override Vector2 TextureCoordinateAt(Vector3 point) =>
        (Transform.PointToLocal(point) - Center).XZ / Size + new Vector2(0.5f);
}
