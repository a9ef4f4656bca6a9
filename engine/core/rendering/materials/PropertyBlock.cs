using System.Runtime.InteropServices;

namespace Quarn.Engine.Rendering;

/// <summary>The name of a shader's uniform, resolved. Keep the ones that are used every frame in static fields.</summary>
public readonly record struct PropertyId(int Hash)
{
    public static implicit operator PropertyId(string name) => new(StableHash.Of(name));
}

/// <summary>A number, vector, colour or texture for a shader.</summary>
public readonly record struct PropertyValue(Vector4 Vector, Texture? Texture = null)
{
    public float Number => Vector.X;

    public Color Color => new(Vector.X, Vector.Y, Vector.Z, Vector.W);

    public static implicit operator PropertyValue(float number) => new(new Vector4(number, 0, 0, 0));

    public static implicit operator PropertyValue(Vector2 vector) => new(new Vector4(vector, 0, 0));

    public static implicit operator PropertyValue(Vector3 vector) => new(new Vector4(vector, 0));

    public static implicit operator PropertyValue(Vector4 vector) => new(vector);

    public static implicit operator PropertyValue(Color color) => new(color.ToVector());

    public static implicit operator PropertyValue(Texture texture) => new(default, texture);
}

/// <summary>Values for a shader's uniforms. One that was never set reads as zero, without a texture.</summary>
public class PropertyBlock
{
    private readonly List<(PropertyId Id, PropertyValue Value)> _entries = [];

    public int Count => _entries.Count;

    /// <summary>Rises whenever a value changes.</summary>
    public int Version { get; private set; }

    public PropertyValue this[PropertyId id]
    {
        get => IndexOf(id) is >= 0 and var index ? _entries[index].Value : default;
        set
        {
            var index = IndexOf(id);
            if (index >= 0 && _entries[index].Value == value)
                return;

            Version++;
            if (index >= 0)
                _entries[index] = (id, value);
            else
                _entries.Add((id, value));
        }
    }

    public bool Has(PropertyId id) => IndexOf(id) >= 0;

    /// <summary>Takes over every value that another block has.</summary>
    public void Apply(PropertyBlock other)
    {
        for (var i = 0; i < other.Count; i++)
            this[other._entries[i].Id] = other._entries[i].Value;
    }

    private int IndexOf(PropertyId id)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Id == id)
                return i;
        }

        return -1;
    }
}
