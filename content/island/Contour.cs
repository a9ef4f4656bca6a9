/*
 * Answers whether points and discs lie inside a closed outline, and turns that outline into a flat
 * mesh. The points are copied once and the last joins the first implicitly, so it should not be
 * repeated. Bounds gives a cheap early refusal, and the mesh is built on first use and then shared
 * by all callers.
 */
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A closed line on the map.</summary>
public sealed class Contour
{
    private readonly Vector2[] _points;

    /// <summary>
    /// Needs at least one point: Aggregate throws on an empty sequence.
    /// </summary>
    public Contour(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        Bounds = Rect.Between(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
    }

    public Rect Bounds { get; }

    public IReadOnlyList<Vector2> Points => _points;

    public IEnumerable<(Vector2 From, Vector2 To)> Sides => _points.Zip(_points.Skip(1).Append(_points[0]));

    /// <summary>The area inside it, lying at height 0.</summary>
    public Mesh Mesh => field ??= Triangulate();

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;

        // Counts the sides crossed by a ray towards greater x; an odd number means inside.
        var isInside = false;
        for (int i = 0, before = _points.Length - 1; i < _points.Length; before = i++)
        {
            var (from, to) = (_points[before], _points[i]);
            // A side counts only if its ends fall on different sides of the point's Y, so a level
            // side never reaches the division, and a corner shared by two sides is not counted
            // twice as the ray passes through it.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>Whether a whole disc lies inside.</summary>
    public bool Contains(Vector2 centre, float radius) => Contains(centre) && !IsNear(_points, centre, radius);

    /// <summary>Whether a disc reaches inside.</summary>
    public bool Touches(Vector2 centre, float radius) =>
        Bounds.Grown(radius).Contains(centre) && (Contains(centre) || IsNear(_points, centre, radius));

    /// <summary>For lines whose points lie much closer together than the distance.</summary>
    public static bool IsNear(ReadOnlySpan<Vector2> line, Vector2 place, float distance)
    {
        foreach (var point in line)
        {
            var (x, y) = (point.X - place.X, point.Y - place.Y);
            if (x * x + y * y < distance * distance)
                return true;
        }

        return false;
    }

    private Mesh Triangulate()
    {
        // Vertices are added in the order of these corners, because the pieces below refer to them
        // by index.
        var (mesh, corners) = (new Mesh(), Polygon.Clockwise(_points));
        foreach (var corner in corners)
            mesh.Add(new Vertex(corner.OnGround(), Vector3.Up, default, Color.White));

        foreach (var piece in Polygon.ConvexPieces(corners))
        {
            // A fan from the first corner: five corners give the triangles 0-1-2, 0-2-3 and 0-3-4.
            for (var i = 2; i < piece.Length; i++)
                mesh.AddTriangle(piece[0], piece[i - 1], piece[i]);
        }

        return mesh;
    }
}
