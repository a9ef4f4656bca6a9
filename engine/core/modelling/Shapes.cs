using Corner = (double A, double B);
using Point = (double X, double Y, double Z);

namespace Quarn.Engine.Modelling;

/// <summary>The words of a model recipe, for <c>using static</c>. As a rule, a shape stands upright on the origin.</summary>
public static class Shapes
{
    /// <summary>A bevel cuts the upright edges and those of the top, and takes 36 triangles instead of 12.</summary>
    public static Shape Box(Color color, double width, double height, double length, double bevel = 0)
    {
        var (x, y, z, cut) = ((float)width / 2, (float)height, (float)length / 2, (float)bevel);
        return Loft(color, Level(0, 0), Level(y - cut, 0), Level(y, cut));

        Vector3[] Level(float at, float inset) =>
        [
            new(x - cut, at, z - inset), new(x - inset, at, z - cut), new(x - inset, at, cut - z), new(x - cut, at, inset - z),
            new(cut - x, at, inset - z), new(inset - x, at, cut - z), new(inset - x, at, z - cut), new(cut - x, at, z - inset),
        ];
    }

    /// <summary>Tapered when <paramref name="top"/>, the radius there, is given.</summary>
    public static Shape Cylinder(Color color, double radius, double height, double? top = null, int sides = 8, double bevel = 0) =>
        Lathe(color, sides, (radius, 0), (top ?? radius, height - bevel), ((top ?? radius) - bevel, height));

    public static Shape Cone(Color color, double radius, double height, int sides = 8) => Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(Color color, double radius, int sides = 8, int bands = 4) =>
        Lathe(color, sides, Arc(radius, radius, -90, bands));

    public static Shape Dome(Color color, double radius, double height, int sides = 8, int bands = 2) =>
        Lathe(color, sides, Arc(radius, height, 0, bands));

    /// <summary>A ball of twenty triangles, centred on the origin: the start of a rock or a tree's crown.</summary>
    public static Shape Lump(Color color, double radius)
    {
        var lower = Circle(5, radius * 0.894, -radius * 0.447);
        var upper = Array.ConvertAll(lower, corner => Quaternion.FromYaw(36).Turn(corner with { Y = -corner.Y }));
        var top = Vector3.Up * (float)radius;
        return new Shape(
            from i in Enumerable.Range(0, 5)
            let next = (i + 1) % 5
            from corners in (Vector3[][])
            [
                [-top, lower[next], lower[i]], [lower[i], lower[next], upper[i]],
                [upper[i], lower[next], upper[next]], [upper[i], upper[next], top],
            ]
            select new Facet(corners, color));
    }

    /// <summary>A profile of (radius, height), from the bottom up, turned about Y. A flat side faces +Z.</summary>
    public static Shape Lathe(Color color, int sides, params Corner[] profile) =>
        Loft(color, [.. profile.Select(corner => Circle(sides, corner.A, corner.B))]);

    /// <summary>A bar from one point to another: a limb, a strut, an aerial.</summary>
    public static Shape Rod(Color color, Point from, Point to, double radius, double? end = null, int sides = 4)
    {
        var span = ToVector(to) - ToVector(from);
        return Cylinder(color, radius, span.Length(), end, sides).Forward().Turned(Quaternion.Facing(span)).At(ToVector(from));
    }

    /// <summary>A ground plan of (x, z), raised to a height.</summary>
    public static Shape Slab(Color color, double height, Corner[] plan, double bevel = 0) =>
        Prism(color, plan, (0, 0), (height - bevel, 0), (height, bevel));

    /// <summary>A side view of (z, y), spread to a width about X = 0: a hull, a track, a cab.</summary>
    public static Shape Extrude(Color color, double width, Corner[] side, double bevel = 0) =>
        Prism(color, side, (-width / 2, bevel), (bevel - width / 2, 0), (width / 2 - bevel, 0), (width / 2, bevel))
            .Warped(corner => new Vector3(corner.Y, corner.Z, corner.X));

    /// <summary>A skin over convex loops with equally many corners, each clockwise seen from the next, closed at both ends.</summary>
    public static Shape Loft(Color color, params Vector3[][] loops) => Skin(color, loops, [[.. Enumerable.Range(0, loops[0].Length)]]);

    /// <summary>A piece that moves on its own, about its pivot. Like its shape, the pivot is in the whole model's space.</summary>
    public static Model Part(string name, Point pivot, Shape shape, params Model[] parts) =>
        new(name, shape, parts) { Pivot = ToVector(pivot) };

    /// <summary>A named place without a shape, such as a muzzle.</summary>
    public static Model Anchor(string name, Point place, params Model[] parts) => Part(name, place, Shape.Nothing, parts);

    private static Shape Prism(Color color, Corner[] corners, params (double Height, double Inset)[] levels)
    {
        var outline = Polygon.Clockwise(corners.Select(corner => new Vector2((float)corner.A, (float)corner.B)));
        var loops = levels.Select(level =>
            Array.ConvertAll(Polygon.Inset(outline, (float)level.Inset), corner => corner.OnGround((float)level.Height)));
        return Skin(color, [.. loops], [.. Polygon.ConvexPieces(outline)]);
    }

    // Where corners coincide, as at the tip of a cone or without a bevel, a facet loses them or vanishes.
    private static Shape Skin(Color color, Vector3[][] loops, int[][] capPieces)
    {
        var walls = from level in Enumerable.Range(1, loops.Length - 1)
                    from i in Enumerable.Range(0, loops[0].Length)
                    let next = (i + 1) % loops[0].Length
                    select new[] { loops[level - 1][i], loops[level - 1][next], loops[level][next], loops[level][i] };
        var caps = capPieces.SelectMany(piece => new[] { piece.Reverse().Select(i => loops[0][i]), piece.Select(i => loops[^1][i]) });
        return new Shape(walls.Concat(caps).Select(corners => new Facet([.. corners.Distinct()], color))
            .Where(facet => facet.Normal != Vector3.Zero));
    }

    private static Vector3[] Circle(int sides, double radius, double height) =>
    [
        .. Enumerable.Range(0, sides).Select(i => Math.SinCos(Math.Tau * (i + 0.5) / sides))
            .Select(turn => ToVector((turn.Sin * radius, height, turn.Cos * radius))),
    ];

    private static Corner[] Arc(double radius, double height, double fromDegrees, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1).Select(i => double.SinCosPi(double.Lerp(fromDegrees, 90, (double)i / bands) / 180))
            .Select(turn => (turn.CosPi * radius, turn.SinPi * height)),
    ];

    private static Vector3 ToVector(Point point) => new((float)point.X, (float)point.Y, (float)point.Z);
}
