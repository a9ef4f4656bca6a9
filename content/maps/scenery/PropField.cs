/*
 * Keeps the copies of each mesh in a list of their own, so that a draw opens one batch per mesh
 * and fills it with poses and tints.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Draws many props that never move, without an object for each.</summary>
internal sealed class PropField : Renderer
{
    private readonly Dictionary<Mesh, List<(Matrix4x4 Pose, Color Tint)>> _copies = [];

    public PropField(Material material) : base(material) => IsStatic = true;

    public void Add(Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        // Sharing a batch depends on passing the same mesh again, as Bridges does with its planks.
        if (!_copies.TryGetValue(mesh, out var copies))
            _copies[mesh] = copies = [];

        copies.Add((pose, tint));
    }

    protected override void Submit(DrawList list)
    {
        foreach (var (mesh, copies) in _copies)
        {
            var batch = list.Batch(this, mesh);
            foreach (var (pose, tint) in copies)
                batch.Add(pose, tint);
        }
    }
}
