using Quarn.Engine.Rendering;

namespace Quarn.Engine.Modelling;

/// <summary>
/// A tree of named, rigid parts. Everything built from one model shares its meshes and is drawn together, at one draw call
/// for each part that has a shape; so keep a model in a static field.
/// </summary>
public sealed class Model(string name, Shape shape, params Model[] parts)
{
    public Model(string name, params Model[] parts) : this(name, Shape.Nothing, parts)
    {
    }

    public string Name => name;

    /// <summary>In the whole model's space.</summary>
    public Vector3 Pivot { get; init; }

    public Material Material { get; init; } = Material.Lit;

    /// <summary>A shadow costs a second draw call, which a part that is thin, or lies in its parent's shadow, can save.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>All its parts as one shape, for use in another model.</summary>
    public Shape Whole => shape + Shape.Join(parts.Select(part => part.Whole));

    /// <summary>Of this part alone, about its pivot.</summary>
    public Mesh Mesh => LazyMesh.Value;

    private Lazy<Mesh> LazyMesh
    {
        get => LazyInitializer.EnsureInitialized(ref field, () => new Lazy<Mesh>(() => shape.At(-Pivot).ToMesh()));
        init;
    }

    /// <summary>The same part on the other side. The parts under it keep their names.</summary>
    public Model Flipped(string newName) => new(newName, shape.Flipped(), [.. parts.Select(part => part.Flipped(part.Name))])
    {
        Pivot = Pivot with { X = -Pivot.X },
        Material = Material,
        CastsShadows = CastsShadows,
    };

    /// <summary>The same part elsewhere, with everything under it. It shares this one's mesh, and so its draw call.</summary>
    public Model At(double x, double y, double z, string? newName = null) =>
        new(newName ?? name, shape.At(x, y, z), [.. parts.Select(part => part.At(x, y, z))])
        {
            Pivot = Pivot + new Vector3((float)x, (float)y, (float)z),
            Material = Material,
            CastsShadows = CastsShadows,
            LazyMesh = LazyMesh,
        };

    public Model Scaled(double factor) => new(name, shape.Scaled(factor), [.. parts.Select(part => part.Scaled(factor))])
    {
        Pivot = Pivot * (float)factor,
        Material = Material,
        CastsShadows = CastsShadows,
    };

    /// <summary>The same part in another material, such as <see cref="Material.Plain"/> for a lamp.</summary>
    public Model In(Material material) => new(name, shape, parts) { Pivot = Pivot, Material = material, CastsShadows = CastsShadows };

    public Model Shadowless() => new(name, shape, parts) { Pivot = Pivot, Material = Material, CastsShadows = false };

    /// <summary>An object for each part, with the components on the topmost.</summary>
    public SceneObject Build(params ReadOnlySpan<Component> components) => Build(Vector3.Zero, isStatic: false, components);

    /// <summary>Builds it as a prop that never moves.</summary>
    public SceneObject Place(Vector3 position, float yaw = 0, float scale = 1)
    {
        var prop = Build(Vector3.Zero, isStatic: true, []);
        (prop.Transform.LocalPosition, prop.Transform.Yaw, prop.Transform.LocalScale) = (position, yaw, new Vector3(scale));
        return prop;
    }

    private SceneObject Build(Vector3 parentPivot, bool isStatic, ReadOnlySpan<Component> components)
    {
        var built = new SceneObject(name, components) { Transform = { LocalPosition = Pivot - parentPivot } };
        if (!shape.IsEmpty)
            built.Add(new MeshRenderer(Mesh, Material) { IsStatic = isStatic, CastsShadows = CastsShadows });

        foreach (var part in parts)
            built.AddChild(part.Build(Pivot, isStatic, []));

        return built;
    }
}
