/*
 * Draws a mesh at its object's transform by adding its matrix and colour to a batch from the draw
 * list.
 */
namespace Quarn.Engine.Rendering;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer(material ?? Material.Lit)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void Submit(DrawList list) => list.Batch(this, Mesh).Add(Transform.LocalToWorld, Color);
}
