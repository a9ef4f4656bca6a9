using System.Runtime.CompilerServices;

namespace Quarn.Engine.Rendering;

/// <summary>A rim around a model: a slightly swollen copy behind each part, in the colour "_OutlineColor".</summary>
public static class Outline
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Hulls = [];

    private static readonly Shader Shader = new(nameof(Outline), "vec4 surface() { return vValue; }")
    {
        // The copy slides away from the camera until the model covers it, but stops short of sinking into the ground.
        Displacement = """
            uniform float _OutlineWidth;
            vec3 displace(vec3 world, vec3 normal) {
                vec3 swollen = world + normal * _OutlineWidth;
                vec3 away = normalize(transpose(uWorldToClip)[2].xyz);
                return swollen + away * min(8.0, (swollen.y - 0.1) / max(-away.y, 0.1));
            }
            """,
        InstanceProperty = "_OutlineColor",
    };

    public static Material Material { get; } = new(Shader) { ["_OutlineColor"] = Color.White, ["_OutlineWidth"] = 0.32f };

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
        var indices = normals.ToDictionary(
            pair => pair.Key, pair => hull.Add(new Vertex(pair.Key, pair.Value.Normalized, default, Color.White)));
        foreach (var triangle in corners)
            hull.AddTriangle(indices[triangle[0]], indices[triangle[1]], indices[triangle[2]]);

        return hull;
    }
}
