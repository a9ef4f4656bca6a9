using Quarn.Engine.Rendering;

namespace Quarn.Engine.Modelling;

/// <summary>
/// Coloured facets, made by <see cref="Shapes"/> and joined with +. Every operation gives a new shape, and turns or scales
/// about the origin, so place a shape last. Lengths are doubles only to spare recipes a suffix on every number.
/// </summary>
public sealed class Shape
{
    private readonly Facet[] _facets;

    internal Shape(IEnumerable<Facet> facets) => _facets = [.. facets];

    public static Shape Nothing { get; } = new([]);

    public bool IsEmpty => _facets.Length == 0;

    public Bounds Bounds =>
        _facets.SelectMany(facet => facet.Corners).Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));

    public static Shape operator +(Shape a, Shape b) => new([.. a._facets, .. b._facets]);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape._facets));

    public Shape At(double x, double y, double z) => At(new Vector3((float)x, (float)y, (float)z));

    public Shape At(Vector3 offset) => Warped(corner => corner + offset);

    /// <summary>Tips its top towards +Z.</summary>
    public Shape Pitched(double degrees) => Turned(Quaternion.FromAngles((float)degrees, 0, 0));

    /// <summary>Clockwise, seen from above.</summary>
    public Shape Yawed(double degrees) => Turned(Quaternion.FromYaw((float)degrees));

    /// <summary>Tips its top towards -X.</summary>
    public Shape Rolled(double degrees) => Turned(Quaternion.FromAngles(0, 0, (float)degrees));

    public Shape Turned(Quaternion rotation) => Warped(corner => rotation.Turn(corner));

    /// <summary>Lays an upright shape down so that it points along +Z, as a barrel does.</summary>
    public Shape Forward() => Pitched(90);

    /// <summary>Lays an upright shape down so that it points along +X, as a right wheel does.</summary>
    public Shape Sideways() => Rolled(-90);

    /// <summary>Moves the middle of its bounds to the origin.</summary>
    public Shape Centered() => At(-Bounds.Center);

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z)
    {
        var scaled = Warped(corner => corner * new Vector3((float)x, (float)y, (float)z));
        return x * y * z >= 0 ? scaled : new Shape(scaled._facets.Select(facet => facet.Reversed));
    }

    /// <summary>Narrows it towards the top, where it keeps these shares of its width and length, and may lean along Z.</summary>
    public Shape Tapered(double x, double z, double lean = 0)
    {
        var bounds = Bounds;
        return Warped(corner =>
        {
            var top = new Vector3(corner.X * (float)x, corner.Y, corner.Z * (float)z + (float)lean);
            return Vector3.Lerp(corner, top, Scalar.ShareOf(bounds.Min.Y, bounds.Max.Y, corner.Y));
        });
    }

    /// <summary>Its mirror image on the other side of X = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>It and its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies a step apart, centred on where it stands.</summary>
    public Shape Row(int count, double x = 0, double y = 0, double z = 0) =>
        Join(Enumerable.Range(0, count).Select(i => i - (count - 1) / 2.0).Select(steps => At(x * steps, y * steps, z * steps)));

    /// <summary>Copies around the Y axis: all the way round, or fanned over an arc that is centred on where it stands.</summary>
    public Shape Ring(int count, double arc = 360) =>
        Join(Enumerable.Range(0, count).Select(i => Yawed(arc >= 360 ? arc * i / count : arc * ((i + 0.5) / count - 0.5))));

    /// <summary>Shifts each corner by up to a distance, for rock and foliage. Corners on the ground stay on it.</summary>
    public Shape Rough(double distance, int seed = 1) => Warped(corner =>
    {
        var shift = RandomAt(corner, seed).OnUnitSphere() * (float)distance;
        return corner + (MathF.Abs(corner.Y) < 1e-4f ? shift with { Y = 0 } : shift);
    });

    public Shape Warped(Func<Vector3, Vector3> move) =>
        new(_facets.Select(facet => facet with { Corners = Array.ConvertAll(facet.Corners, move.Invoke) }));

    public Shape Painted(Color color) => Painted((_, _, _) => color);

    /// <summary>Gives each facet a colour from its centre, its normal and the colour it has.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color, Color> paint) =>
        new(_facets.Select(facet => facet with { Color = paint(facet.Center, facet.Normal, facet.Color) }));

    /// <summary>Paints the facets that look up: a lid, a hub cap before the wheel is laid down, snow.</summary>
    public Shape Topped(Color color, double leastUp = 0.9) => Painted((_, normal, old) => normal.Y >= leastUp ? color : old);

    /// <summary>Makes each facet lighter or darker by up to a share.</summary>
    public Shape Mottled(double share, int seed = 1) => Painted((center, _, color) =>
    {
        var change = RandomAt(center, seed).Range(-1f, 1f) * (float)share;
        return change > 0 ? color.Lighter(change) : color.Darker(-change);
    });

    /// <summary>Drops the facets that look straight down, which saves triangles on whatever never tips over.</summary>
    public Shape Bottomless() => new(_facets.Where(facet => facet.Normal.Y > -0.95f));

    public Mesh ToMesh() => Facet.ToMesh(_facets);

    private static RandomSource RandomAt(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        return new RandomSource(seed * 7919 + (int)cell.X * 73_471 + (int)cell.Y * 1_931 + (int)cell.Z);
    }
}
