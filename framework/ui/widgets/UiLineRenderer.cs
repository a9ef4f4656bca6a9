/*
 * Builds a line's mesh from quads along Points. A setter that changes its value marks the mesh
 * stale; BuildMesh then has TracePath lay out the path and adds a quad for each segment and each
 * joint. ChangePointPosition remembers a screen position by point index, and OnLateUpdate converts
 * it again each frame, so the point keeps its place when the rectangle moves. Those updates are
 * written into the Points array itself, so whoever supplied the array sees them.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Utils;

/// <summary>A line through points, some of which may follow the screen. The texture's two halves are drawn at its ends.</summary>
public sealed class UiLineRenderer : MeshGraphic
{
    private const float CapSize = 24;
    private const float SmallestMoveSquared = 1e-10f;

    private readonly Dictionary<int, Vector2> _screenPoints = [];
    private readonly List<Vector2> _path = [];

    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public float LineThickness { get; set => Change(ref field, value); } = 2;

    public bool UseMargins { get; set => Change(ref field, value); }

    public Vector2 Margin { get; set => Change(ref field, value); }

    /// <summary>From the bottom-left corner of the rectangle.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    /// <summary>Whether the points are shares of the rectangle.</summary>
    public bool RelativeSize { get; set => Change(ref field, value); }

    public override Texture MainTexture => Texture ?? Texture.White;

    /// <summary>Ties a point to a place on the screen, where it stays however the line's own rectangle moves.</summary>
    public void ChangePointPosition(int index, Vector2 screenPosition)
    {
        if (index < 0 || index >= Points.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"Can't change point position! Index {index}");

        _screenPoints[index] = screenPosition;
        Follow(index, screenPosition);
    }

    protected override void OnLateUpdate()
    {
        foreach (var (index, screenPosition) in _screenPoints)
        {
            // Points may since have been replaced by a shorter array. The outdated tie is dropped
            // and the pass ends, leaving the remaining ties to the next late update.
            if (index >= Points.Length)
            {
                _screenPoints.Remove(index);
                return;
            }

            Follow(index, screenPosition);
        }
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // TracePath reads the second and the second-to-last point, so it needs at least two.
        if (Points.Length < 2)
            Points = [Vector2.Zero, Vector2.One];

        TracePath();
        var (previousLeft, previousRight) = (Vector2.Zero, Vector2.Zero);
        for (var i = 1; i < _path.Count; i++)
        {
            var (from, to) = (_path[i - 1], _path[i]);
            var (sin, cos) = MathF.SinCos(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            // The direction turned a quarter anticlockwise, at half the thickness: a line running
            // right with thickness 2 gives (0, 1).
            var left = new Vector2(-sin, cos) * LineThickness / 2;

            // Joins the previous segment's end edge to this one's start edge, which would
            // otherwise leave a gap at a bend.
            if (i > 1)
                AddQuad(mesh, previousLeft, previousRight, from - left, from + left, 0.5f, 0.5f);

            // Three points make a path of five and so four segments: the first spans U 0 to 0.5,
            // the last 0.5 to 1, and those between stay at 0.5, stretching the texture's middle
            // column.
            AddQuad(mesh, from - left, from + left, to + left, to - left, i == 1 ? 0 : 0.5f, i == _path.Count - 1 ? 1 : 0.5f);
            (previousLeft, previousRight) = (to + left, to - left);
        }
    }

    /// <summary>The points in the rectangle's own space, with one more near each end where the cap stops.</summary>
    private void TracePath()
    {
        _path.Clear();
        _path.AddRange(Points[0], Points[0] + (Points[1] - Points[0]).Normalized * CapSize);
        _path.AddRange(Points.AsSpan(1..^1));
        _path.AddRange(Points[^1] - (Points[^1] - Points[^2]).Normalized * CapSize, Points[^1]);

        var margin = UseMargins ? Margin : Vector2.Zero;
        // With relative points, a width of 200 and a margin of 20, the scale is 180 and the offset
        // 10, so shares 0 and 1 land at 10 and 190.
        var scale = (RelativeSize ? Rect.Size : Vector2.One) - margin;
        var offset = Rect.Local.Min + margin / 2;
        for (var i = 0; i < _path.Count; i++)
            _path[i] = _path[i] * scale + offset;
    }

    private void AddQuad(UiMesh mesh, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float startU, float endU) => mesh.AddQuad(
        new UiVertex(a, new Vector2(startU, 0), Color),
        new UiVertex(b, new Vector2(startU, 1), Color),
        new UiVertex(c, new Vector2(endU, 1), Color),
        new UiVertex(d, new Vector2(endU, 0), Color));

    private void Follow(int index, Vector2 screenPosition)
    {
        var point = Rect.ScreenToLocal(screenPosition);
        // Runs every frame for each tied point, so without this check a line at rest would be
        // rebuilt constantly.
        if (Vector2.DistanceSquared(point, Points[index]) < SmallestMoveSquared)
            return;

        Points[index] = point;
        MarkMeshStale();
    }

    private void Change<T>(ref T setting, T value)
    {
        // Arrays compare by reference, so assigning the same Points array after editing its
        // elements does not mark the mesh stale.
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkMeshStale();
    }
}
