using System.Runtime.InteropServices;
using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>A corner as it is drawn: in the picture's real pixels, with a packed, premultiplied colour.</summary>
public readonly record struct PaintedVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture and a clipping rectangle, which is in real pixels.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame of the interface as textured quads, from the bottom to the top.</summary>
public sealed class UiDrawList
{
    private readonly List<PaintedVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<PaintedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal void AddQuad(Texture texture, Rect clip, params ReadOnlySpan<PaintedVertex> corners)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new UiBatch(texture, clip, _vertices.Count / 4, 1));

        _vertices.AddRange(corners);
    }
}
