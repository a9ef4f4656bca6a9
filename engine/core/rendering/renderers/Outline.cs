using System.Runtime.CompilerServices;

namespace Quarn.Engine.Rendering;

/// <summary>A rim around a model: the inside of a slightly swollen copy of each part, in the colour "_OutlineColor".</summary>
public static class Outline
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Hulls = [];

    private static readonly Shader Shader = new(nameof(Outline), "vec4 surface() { return vValue; }")
    {
        Displacement = "uniform float _OutlineWidth; vec3 displace(vec3 world, vec3 normal) { return world + normal * _OutlineWidth; }",
        InstanceProperty = "_OutlineColor",
    };

    public static Material Material { get; } = new(Shader)
    {
        Sides = Sides.Back,
        ["_OutlineColor"] = Color.White,
        ["_OutlineWidth"] = 0.26f,
    };

    /// <summary>Gives every lit part of a model a child, switched off, that outlines it.</summary>
    public static MeshRenderer[] AddTo(SceneObject model) =>
        [.. model.AllBelow<MeshRenderer>(includeInactive: true).Where(part => part.Material.Shader.IsLit).ToList().Select(AddTo)];

    private static MeshRenderer AddTo(MeshRenderer part)
    {
        var rim = new MeshRenderer(Hulls.GetValue(part.Mesh, Weld), Material);
        part.Owner.AddChild(new SceneObject(nameof(Outline), rim) { ActiveSelf = false });
        return rim;
    }

    // Facets that meet must swell in one direction, or the rim would tear at every edge.
    private static Mesh Weld(Mesh mesh)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).ToList();
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var triangle in corners)
        {
            var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Normalized;
            for (var i = 0; i < 3; i++)
            {
                var angle = (triangle[(i + 1) % 3] - triangle[i]).AngleTo(triangle[(i + 2) % 3] - triangle[i]);
                normals[triangle[i]] = normals.GetValueOrDefault(triangle[i]) + normal * angle;
            }
        }

        var hull = new Mesh();
        var indices = normals.ToDictionary(pair => pair.Key, pair => hull.Add(new Vertex(pair.Key, pair.Value.Normalized, default, Color.White)));
        foreach (var triangle in corners)
            hull.AddTriangle(indices[triangle[0]], indices[triangle[1]], indices[triangle[2]]);

        return hull;
    }
}
