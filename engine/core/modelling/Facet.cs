using Quarn.Engine.Rendering;

namespace Quarn.Engine.Modelling;

/// <summary>A flat, convex face of one colour, whose corners run clockwise.</summary>
internal readonly record struct Facet(Vector3[] Corners, Color Color)
{
    public Vector3 Center => Corners.Aggregate(Vector3.Add) / Corners.Length;

    public Facet Reversed => this with { Corners = [.. Corners.Reverse()] };

    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);

            // The area of a small facet would count as no direction at all.
            return (sum * 1e4f).Normalized;
        }
    }

    /// <summary>
    /// Each facet claims one corner to carry its normal and colour, and shares the rest with its neighbours. That leaves a third
    /// of the vertices, which are what software rendering spends most of its time on.
    /// </summary>
    public static Mesh ToMesh(IEnumerable<Facet> facets)
    {
        var mesh = new Mesh { IsFaceted = true };
        var vertices = new List<Vertex>();
        var vertexAt = new Dictionary<Vector3, int>();
        var claimed = new HashSet<int>();
        foreach (var facet in facets)
        {
            var indices = Array.ConvertAll(facet.Corners, corner => vertexAt.TryGetValue(corner, out var index) ? index : Add(corner));
            var own = Array.FindIndex(indices, index => !claimed.Contains(index));
            if (own < 0)
                indices[own = 0] = Add(facet.Corners[0]);

            claimed.Add(indices[own]);
            vertices[indices[own]] = new Vertex(facet.Corners[own], facet.Normal, default, facet.Color);
            for (var i = 2; i < indices.Length; i++)
                mesh.AddTriangle(indices[(own + i - 1) % indices.Length], indices[(own + i) % indices.Length], indices[own]);
        }

        foreach (var vertex in vertices)
            mesh.Add(vertex);

        return mesh;

        int Add(Vector3 corner)
        {
            vertices.Add(new Vertex(corner, Vector3.Up, default, Color.White));
            return vertexAt[corner] = vertices.Count - 1;
        }
    }
}
