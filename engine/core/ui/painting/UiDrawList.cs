using System.Runtime.InteropServices;
using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>A corner as it is drawn: in the picture's real pixels, with a packed, premultiplied colour.</summary>
public readonly record struct PaintedVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture and a clipping rectangle, which is in real pixels.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame of the interface as textured quads, from the bottom to the top wherever they overlap.</summary>
public sealed class UiDrawList
{
    // How many quads of other textures a quad may be moved under to join an earlier batch of its own.
    private const int QuadsPassed = 64;

    private readonly List<PaintedVertex> _vertices = [];
    private readonly List<Rect> _areas = [];
    private readonly List<UiBatch> _batches = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<PaintedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _areas.Clear();
        _batches.Clear();
    }

    internal void AddQuad(Texture texture, Rect clip, params ReadOnlySpan<PaintedVertex> corners)
    {
        var area = AreaOf(corners);
        var place = PlaceFor(texture, clip, area);
        if (place < 0)
        {
            _batches.Add(new UiBatch(texture, clip, _areas.Count, 1));
            _vertices.AddRange(corners);
            _areas.Add(area);
            return;
        }

        var batch = _batches[place];
        var quad = batch.FirstQuad + batch.QuadCount;
        _batches[place] = batch with { QuadCount = batch.QuadCount + 1 };
        for (var later = place + 1; later < _batches.Count; later++)
            _batches[later] = _batches[later] with { FirstQuad = _batches[later].FirstQuad + 1 };

        _vertices.InsertRange(4 * quad, corners);
        _areas.Insert(quad, area);
    }

    private static Rect AreaOf(ReadOnlySpan<PaintedVertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        return Rect.Between(min, max);
    }

    // Edges that only touch count as overlapping, and so does a corner that is not a number.
    private static bool MayShareAPixel(Rect one, Rect other) =>
        !(one.Max.X < other.X || other.Max.X < one.X || one.Max.Y < other.Y || other.Max.Y < one.Y);

    /// <summary>
    /// The last batch of the texture and clip, unless the quad overlaps one that is drawn after it: no pixel that both cover
    /// sees their order change, so an icon between two runs of letters costs one call, not three.
    /// </summary>
    private int PlaceFor(Texture texture, Rect clip, Rect area)
    {
        var passed = 0;
        for (var place = _batches.Count - 1; place >= 0; place--)
        {
            var batch = _batches[place];
            if (batch.Texture == texture && batch.Clip == clip)
                return place;

            passed += batch.QuadCount;
            if (passed > QuadsPassed)
                return -1;

            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (MayShareAPixel(_areas[quad], area))
                    return -1;
            }
        }

        return -1;
    }
}
