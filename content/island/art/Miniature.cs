using System.Buffers.Binary;
using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A model as the map's picture shows it: seen at a slant, though the map is seen from above, and with its shadow.</summary>
internal sealed class Miniature
{
    /// <summary>The degrees by which things lean back.</summary>
    public const float Lean = 42;

    private static readonly Quaternion Leaning = Quaternion.FromAngles(Lean, 0, 0);
    private static readonly Color Shadow = Color.Mix(Palette.Slate, Palette.Steel, 0.35f).WithAlpha(0.32f);

    private readonly Facets _facets = new();

    /// <param name="yaw">How it is turned.</param>
    /// <param name="parts">Its meshes, each with a tint.</param>
    /// <param name="isShadowOnly">For a model that stands on the picture itself.</param>
    public Miniature(float yaw, IEnumerable<(Mesh Mesh, Color Tint)> parts, bool isShadowOnly = false)
    {
        var faces = parts.SelectMany(part => FacesOf(part.Mesh, part.Tint, Quaternion.FromYaw(yaw))).ToList();
        foreach (var face in faces.Where(face => Vector3.Dot(face.Normal, Daylight.Default.Direction) < 0))
            _facets.Add(Shadow, ShadowOf(face.A), ShadowOf(face.B), ShadowOf(face.C));

        var seen = faces.Where(face => !isShadowOnly && Leaning.Turn(face.Normal).Y > 0);
        foreach (var face in seen.OrderBy(face => Leaning.Turn(face.A + face.B + face.C).Y))
            _facets.Add(Facets.Lit(face.Color, face.Normal), Seen(face.A), Seen(face.B), Seen(face.C));
    }

    /// <summary>About its foot, in the model's units.</summary>
    public Rect Bounds => _facets.Bounds.Grown(0.2f);

    /// <summary>Its first row is the southern one. Triangles come out jagged, so it is drawn larger and then halved.</summary>
    public SKImage Rasterize(float pixelsPerUnit)
    {
        var bounds = Bounds;
        var size = new SKImageInfo((int)(bounds.Width * pixelsPerUnit) + 1, (int)(bounds.Height * pixelsPerUnit) + 1);
        using var large = new SKBitmap(size.WithSize(2 * size.Width, 2 * size.Height));
        using var canvas = new SKCanvas(large);
        canvas.Clear();
        canvas.Scale(large.Width / bounds.Width, large.Height / bounds.Height);
        canvas.Translate(-bounds.X, -bounds.Y);

        // Each face replaces what is under it, so the shadow is no darker where faces overlap.
        _facets.Draw(canvas, SKBlendMode.Src);
        using var halved = large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(halved);
    }

    private static Vector2 Seen(Vector3 corner) => Leaning.Turn(corner).XZ;

    // Shorter than in a level, and more to the side, where the model does not hide it.
    private static Vector2 ShadowOf(Vector3 corner) => Seen((corner.XZ + new Vector2(0.55f, 0.05f) * corner.Y).OnGround());

    private static IEnumerable<Face> FacesOf(Mesh mesh, Color tint, Quaternion turn)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var color = Color.Rgba(BinaryPrimitives.ReverseEndianness(c.PackedColor)) * tint;
            yield return new Face(turn.Turn(a.Position), turn.Turn(b.Position), turn.Turn(c.Position), turn.Turn(c.Normal), color);
        }
    }

    private sealed record Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Color Color);
}
