namespace Quarn.Engine.Maths;

/// <summary>A half-line. Its direction has length 1, so distances along it are in world units.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
