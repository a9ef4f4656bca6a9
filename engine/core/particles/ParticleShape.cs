namespace Quarn.Engine.Particles;

/// <summary>Where particles start and which way they leave, in the space of their system's object.</summary>
public sealed class ParticleShape(Func<RandomSource, (Vector3 Position, Vector3 Direction)> pick)
{
    /// <summary>From the origin, straight along +Z.</summary>
    public static ParticleShape Ahead { get; } = Cone(0);

    /// <summary>Along +Z, up to some degrees off, from a disc.</summary>
    public static ParticleShape Cone(float degrees, float radius = 0) => new(random =>
        (new Vector3(random.InsideUnitCircle() * radius, 0), AroundForward(random, degrees)));

    /// <summary>Upwards, up to some degrees off, from a disc on the ground.</summary>
    public static ParticleShape Fountain(float degrees, float radius = 0) => new(random =>
    {
        var direction = AroundForward(random, degrees);
        return (random.InsideUnitCircle().OnGround() * radius, direction.XY.OnGround(direction.Z));
    });

    /// <summary>Outwards in every direction, from within a ball.</summary>
    public static ParticleShape Sphere(float radius = 0) => new(random => Outwards(random, random.OnUnitSphere(), radius));

    /// <summary>The upper half of a <see cref="Sphere"/>.</summary>
    public static ParticleShape Dome(float radius = 0) => new(random =>
    {
        var direction = random.OnUnitSphere();
        return Outwards(random, direction with { Y = MathF.Abs(direction.Y) }, radius);
    });

    /// <summary>Outwards from the rim of a circle on the ground, rising by some degrees.</summary>
    public static ParticleShape Ring(float radius, float rise = 0) => new(random =>
    {
        var yaw = random.Range(0f, 360f);
        return (Quaternion.FromYaw(yaw).Turn(Vector3.Forward) * radius, Quaternion.FromAngles(-rise, yaw, 0).Turn(Vector3.Forward));
    });

    /// <summary>From anywhere in a box, all in one direction.</summary>
    public static ParticleShape Box(Vector3 size, Vector3 direction) => new(random =>
        (size * (new Vector3(random.NextFloat(), random.NextFloat(), random.NextFloat()) - new Vector3(0.5f)), direction.Normalized));

    public ParticleShape At(float x, float y, float z) => new(random =>
    {
        var (position, direction) = pick(random);
        return (position + new Vector3(x, y, z), direction);
    });

    internal (Vector3 Position, Vector3 Direction) Pick(RandomSource random) => pick(random);

    private static Vector3 AroundForward(RandomSource random, float degrees)
    {
        var along = random.Range(MathF.Cos(degrees * Scalar.ToRadians), 1);
        return new Vector3(Vector2.UnitX.Rotated(random.Range(0f, 360f)) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
    }

    private static (Vector3, Vector3) Outwards(RandomSource random, Vector3 direction, float radius) =>
        (direction * radius * MathF.Cbrt(random.NextFloat()), direction);
}
