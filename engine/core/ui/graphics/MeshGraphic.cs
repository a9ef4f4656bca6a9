using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>A corner of a quad, in its element's space.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Quads, each drawn as two triangles.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];

    /// <summary>Four for each quad.</summary>
    public IReadOnlyList<UiVertex> Vertices => _vertices;

    public void Clear() => _vertices.Clear();

    /// <summary>The corners go round the quad, either way.</summary>
    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d) => _vertices.AddRange(a, b, c, d);
}

/// <summary>A graphic that builds its own mesh.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly UiMesh _mesh = new();
    private (Rect, Color)? _builtFor;

    /// <summary>With none, the mesh is drawn in its vertices' plain colours.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>Built anew when the rectangle or the colour has changed, or when it was marked stale.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (_builtFor != (Rect.Local, Color))
            {
                _builtFor = (Rect.Local, Color);
                _mesh.Clear();
                BuildMesh(_mesh);
            }

            return _mesh;
        }
    }

    public void MarkMeshStale() => _builtFor = null;

    protected abstract void BuildMesh(UiMesh mesh);

    protected internal sealed override void Paint(UiPainter painter) => painter.Mesh(Mesh, MainTexture);
}
