using System.Runtime.InteropServices;

namespace Quarn.Engine.Rendering;

/// <summary>One copy of a mesh, as the graphics device reads it: the columns of its pose, its colour and its own property.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector4 Value);

/// <summary>Everything that instances must have in common to be drawn by one call. A ribbon has no mesh of its own.</summary>
public readonly record struct BatchKey(
    Mesh? Mesh, Material Material, Texture? Texture, PropertyBlock? Overrides,
    int Order, bool CastsShadows, bool IsStatic, bool IsCoat);

/// <summary>The instances of one draw call.</summary>
public sealed class DrawBatch
{
    private readonly List<Instance> _instances = [];

    internal DrawBatch(BatchKey key) => (Key, Mesh) = (key, key.Mesh ?? new Mesh());

    public BatchKey Key { get; }

    public Mesh Mesh { get; }

    public Shader Shader => Key.IsCoat ? Key.Material.Coat! : Key.Material.Shader;

    public Blend Blend => Key.IsCoat ? Blend.Alpha : Key.Material.Blend;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public bool IsVisible => _instances.Count > 0 && Mesh.Indices.Length > 0
        && (Shader.StrengthProperty is not { } strength || this[strength].Number != 0);

    /// <summary>The number of the collection that last used it.</summary>
    internal int Round { get; private set; }

    /// <summary>The instance property of the renderer that is adding to it.</summary>
    internal Vector4 Value { get; set; }

    /// <summary>Takes a copy of every instance when the material has a coat.</summary>
    internal DrawBatch? Coat { get; set; }

    public PropertyValue this[PropertyId id] => Key.Overrides is { } overrides && overrides.Has(id) ? overrides[id] : Key.Material[id];

    public void Add(in Matrix4x4 pose, Color color) => Add(pose, color, Value);

    /// <summary>With a <c>vValue</c> of its own.</summary>
    public void Add(in Matrix4x4 pose, Color color, Vector4 value)
    {
        var columns = Matrix4x4.Transpose(pose);
        _instances.Add(new Instance(columns.X, columns.Y, columns.Z, color * Key.Material.Color, value));
        Coat?.Add(pose, color, value);
    }

    internal void Begin(int round)
    {
        Round = round;
        _instances.Clear();
        if (Key.Mesh is null)
            Mesh.Clear();
    }
}
