using System.Runtime.InteropServices;

namespace Quarn.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint PackedColor)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) : this(position, normal, uv, color.Packed)
    {
    }
}

/// <summary>Triangles. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>A unit square about the origin that faces -Z, and so a camera that is turned as it is.</summary>
    public static Mesh Quad { get; } = Square(Vector3.Right, Vector3.Up);

    /// <summary>A unit square about the origin that faces up; u runs along +X and v along +Z.</summary>
    public static Mesh GroundQuad { get; } = Square(Vector3.Right, Vector3.Forward);

    /// <summary>Whether each triangle takes normal and colour from its last corner alone, which lets facets share corners.</summary>
    public bool IsFaceted { get; init; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public IEnumerable<Vector3> Positions => _vertices.Select(vertex => vertex.Position);

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public int Version { get; private set; }

    /// <summary>Ground over an area of X and Z, in cells that can be raised and coloured. Across it, u and v run from 0 to 1.</summary>
    public static Mesh Grid(
        Rect area, int columns, int rows, Func<Vector2, Color>? colorAt = null, Func<Vector2, float>? heightAt = null)
    {
        var mesh = new Mesh();
        var cell = area.Size / new Vector2(columns, rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var point = area.Min + uv * area.Size;
                var normal = Vector3.Cross(Across(point, cell with { X = 0 }), Across(point, cell with { Y = 0 })).Normalized;
                var corner = mesh.Add(new Vertex(Raised(point), normal, uv, colorAt?.Invoke(point) ?? Color.White));
                if (row > 0 && column > 0)
                    mesh.AddQuad(corner - columns - 2, corner - 1, corner, corner - columns - 1);
            }
        }

        return mesh;

        Vector3 Raised(Vector2 point) => point.OnGround(heightAt?.Invoke(point) ?? 0);

        Vector3 Across(Vector2 point, Vector2 step) => Raised(point + step) - Raised(point - step);
    }

    /// <summary>Gives the new vertex's index.</summary>
    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    private static Mesh Square(Vector3 right, Vector3 up)
    {
        var mesh = new Mesh();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.Add(new Vertex(right * (uv.X - 0.5f) + up * (uv.Y - 0.5f), Vector3.Cross(up, right), uv, Color.White));

        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }
}
