using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Something that is scattered over a map by the hundred.</summary>
/// <param name="body">In its own colours.</param>
/// <param name="foliage">In white and greys; it takes one of the map's tree colours.</param>
public sealed class Prop(Shape body, Shape? foliage = null)
{
    public Mesh Body { get; } = body.Bottomless().ToMesh();

    public Mesh? Foliage { get; } = foliage?.Bottomless().ToMesh();

    /// <summary>The tree colours that its foliage may take, by index. One named twice is twice as common.</summary>
    public int[] Shades { get; init; } = [0];
}
