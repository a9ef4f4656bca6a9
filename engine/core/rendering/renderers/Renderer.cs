namespace Quarn.Engine.Rendering;

/// <summary>Something that is drawn while it runs. Each camera that sees its layer asks for its shapes once a frame.</summary>
public abstract class Renderer(Material material) : Component
{
    private Material? _ownMaterial;

    /// <summary>Shared with every other renderer that was given it.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material, which the first use replaces with a copy that is this renderer's alone.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Values that override the material's, for this renderer only.</summary>
    public PropertyBlock Properties => Overrides ??= new PropertyBlock();

    /// <summary>Multiplies the colours. It costs no draw call.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the material's order.</summary>
    public int Order { get; set; }

    /// <summary>Only what is opaque and lit casts any.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// A promise that it seldom changes and that its shader ignores time. While the camera stands still, all static renderers
    /// are drawn once and kept as a picture; a change to any of them has them all drawn again.
    /// </summary>
    public bool IsStatic { get; set; }

    internal PropertyBlock? Overrides { get; private set; }

    protected internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => Host.Graphics.Renderers.Add(this);

    protected override void OnDisabled() => Host.Graphics.Renderers.Remove(this);
}
