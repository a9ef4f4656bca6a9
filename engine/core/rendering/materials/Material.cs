namespace Quarn.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

public enum Sides
{
    Front,
    Both,
}

/// <summary>
/// A shader with its values: <c>new Material(shader) { ["_Amount"] = 0.5f }</c>. Objects are drawn together only if they
/// share the very same material. To change one object, use its renderer's properties or its own material.
/// </summary>
public sealed class Material(Shader shader, Blend blend = Blend.Opaque) : PropertyBlock
{
    public static Material Lit { get; } = new(Shader.Lit);

    /// <summary>Vertex colours at full brightness, for lamps and fire.</summary>
    public static Material Plain { get; } = new(Shader.Plain);

    public static Material Translucent { get; } = new(Shader.Plain, Blend.Alpha);

    public static Material Sprite { get; } = new(Shader.Textured, Blend.Alpha);

    /// <summary>For sprites that nothing in the world may hide, such as health bars.</summary>
    public static Material SpriteOnTop { get; } = new(Shader.Textured, Blend.Alpha) { TestsDepth = false, Order = 1000 };

    public Shader Shader => shader;

    public Blend Blend => blend;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Sides Sides { get; init; } = blend == Blend.Opaque ? Sides.Front : Sides.Both;

    public bool TestsDepth { get; init; } = true;

    /// <summary>Whether it hides what is drawn behind it afterwards. A blended surface that does so is a mask.</summary>
    public bool WritesDepth { get; init; } = blend == Blend.Opaque;

    /// <summary>Blended surfaces are drawn after the opaque ones, from the lowest order to the highest, whatever their depth.</summary>
    public int Order { get; init; }

    /// <summary>
    /// A blended coat over the same mesh, with the same properties. It is drawn afresh every frame, so it can hold what
    /// changes on a static renderer.
    /// </summary>
    public Shader? Coat { get; init; }

    /// <summary>Where the coat lies, in the renderer's space, when that is less than the renderer's whole mesh.</summary>
    public Mesh? CoatMesh { get; init; }

    public Material Copy()
    {
        var copy = new Material(shader, blend)
        {
            Color = Color,
            Texture = Texture,
            Sides = Sides,
            TestsDepth = TestsDepth,
            WritesDepth = WritesDepth,
            Order = Order,
            Coat = Coat,
            CoatMesh = CoatMesh,
        };
        copy.Apply(this);
        return copy;
    }
}
