/*
 * Walks each canvas from parent to child, handing opacity, shift and clip down by value, and lets
 * the graphics add quads to one draw list. Entering an element sets the shared matrix, density,
 * alpha and clip, which the drawing methods read, so they depend on the element being painted at
 * that moment. Boxes, letters and small drawings come from the atlas as stamps made at real pixel
 * size, while sprites and larger pictures keep their own textures. If the atlas fills up, the
 * whole frame is painted again.
 */
using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>
/// Turns the canvases into quads for a picture of some real size. Whatever is neither turned nor scaled is snapped to that
/// picture's pixels, which is what keeps it sharp. Graphics call it in their own element's space.
/// </summary>
public sealed class UiPainter
{
    /// <summary>A drawing that is shown larger, in real pixels, keeps to its own texture.</summary>
    private const int LargestStamp = 400;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly UiDrawList _list = new();
    private readonly StampAtlas _atlas = new();
    private Vector2 _pixelsPerUnit;
    private Matrix3x2 _toPixels;
    private bool _isOnGrid;
    /// <summary>
    /// Real pixels for each unit of the element, by which stamps are sized and then scaled back.
    /// </summary>
    private float _density;
    private float _alpha;
    private Rect _clip;

    /// <summary>The list is the painter's own, and holds until the next call.</summary>
    public UiDrawList Paint(UiSystem ui, Vector2 pixelSize)
    {
        _pixelsPerUnit = pixelSize / Screen.Size;
        var attempts = 0;
        // Making room replaces the atlas texture and drops its stamps, so quads already listed
        // would hold stale coordinates and the frame starts over. The first retry need not grow
        // the atlas; later ones must, until it is at its largest and the frame stands with some
        // stamps empty.
        do
        {
            _list.Clear();
            for (var i = 0; i < ui.Canvases.Count; i++)
                Paint(ui.Canvases[i].Owner, 1, Vector2.Zero, new Rect(Vector2.Zero, pixelSize));
        }
        while (_atlas.IsFull && _atlas.MakeRoom(mustGrow: attempts++ > 0));

        return _list;
    }

    /// <param name="shown">Where given, only the part of the box within it is drawn.</param>
    public void Box(Rect area, float radius, float stroke, float softness, Color top, Color bottom, bool isHollow, Rect? shown = null)
    {
        area = Snap(area);
        if (!(area.Width > 0 && area.Height > 0))
            return;

        // Rounding keeps the number of different stamps small. A radius of 5.3 at a density of 1.5
        // is 7.95 pixels and becomes 8; a frame never gets thinner than one pixel.
        var stamp = _atlas.Corners(
            MathF.Round(2 * MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2) * _density) / 2,
            stroke > 0 ? MathF.Max(1, MathF.Round(stroke * _density)) : 0,
            MathF.Round(softness * _density));

        // The narrower clip is for this box alone and is put back below, since the element's later
        // graphics read the same field.
        var clip = _clip;
        if (shown is { } part)
            _clip = clip.Intersect(InPixels(part));

        // The stamp carries a margin for its soft edge. A softness of 4 pixels gives an offset of
        // -5, so the area grows by 5 pixels to keep the box's edge in place.
        area = area.Grown(-stamp.Offset.X / _density);
        Slices(_atlas.Texture, area, stamp.Size.X / 2 / _density, stamp.Uv, stamp.Uv.Width / 2, top, bottom, isHollow);
        _clip = clip;
    }

    public void Sliced(Rect area, Sprite sprite, Color color)
    {
        var ((left, bottom, right, top), size) = (sprite.Borders, sprite.Size);
        var uvBorders = new Margins(left / size.X, bottom / size.Y, right / size.X, top / size.Y);
        Slices(sprite.Texture, Snap(area), new Margins(left, bottom, right, top), Whole, uvBorders, color, color, isHollow: false);
    }

    public void Picture(Rect area, Texture texture, Color color, float fill = 1, FillMode mode = FillMode.FromLeft)
    {
        var (pixels, uv) = (Vector2.Round(area.Size * _density), Whole);
        if (!(pixels.X > 0 && pixels.Y > 0))
            return;

        if (texture.IsDrawing && MathF.Max(pixels.X, pixels.Y) <= LargestStamp)
        {
            (uv, texture) = (_atlas.Drawing(texture, pixels).Uv, _atlas.Texture);
            // The size becomes a whole number of pixels round the same centre, and on the grid the
            // corner is snapped too, so that texels meet pixels.
            area = new Rect(Snap(area.Center - pixels / _density / 2), pixels / _density);
        }

        if (fill < 1 && mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            Sector(texture, area, uv, color, fill, mode == FillMode.Clockwise ? 1 : -1);
            return;
        }

        // The turning modes get here only when fill is not below 1, and then show the whole
        // picture.
        var share = mode == FillMode.FromLeft ? new Vector2(fill, 1) : new Vector2(1, fill);
        Quad(texture, new Rect(area.Min, area.Size * share), new Rect(uv.Min, uv.Size * share), color, color);
    }

    public void Mesh(UiMesh mesh, Texture? texture)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Count; i += 4)
            _list.AddQuad(texture ?? _atlas.Texture, _clip, At(i), At(i + 1), At(i + 2), At(i + 3));

        PaintedVertex At(int i) => Corner(vertices[i].Position, texture is null ? _atlas.Solid : vertices[i].Uv, vertices[i].Color);
    }

    /// <summary>A letter, or with an outline its silhouette grown by that much. The pen stands on the baseline.</summary>
    public void Glyph(Font font, char character, float size, float outline, Vector2 pen, Color color)
    {
        var phase = 0;
        if (_isOnGrid)
        {
            var x = Vector2.Transform(pen, _toPixels).X;
            // At x = 10.7 the fraction 0.7 gives phase 2, and the pen goes back to 10 because the
            // stamp itself is drawn two thirds of a pixel to the right. The upper limit matters
            // when the fraction rounds to 1.
            phase = Math.Min((int)((x - MathF.Floor(x)) * StampAtlas.GlyphPhases), StampAtlas.GlyphPhases - 1);
            pen = new Vector2(pen.X - (x - MathF.Floor(x)) / _toPixels.M11, Snap(pen).Y);
        }

        var stamp = _atlas.Glyph(font, character, size * _density, outline * _density, phase);
        Quad(_atlas.Texture, new Rect(pen + stamp.Offset / _density, stamp.Size / _density), stamp.Uv, color, color);
    }

    private void Paint(SceneObject element, float alpha, Vector2 shift, Rect clip)
    {
        if (element.Find<UiGroup>() is { Enabled: true } group)
            (alpha, shift) = (alpha * group.Alpha, shift + group.Shift);

        if (element.Find<UiClip>() is { Enabled: true, Rect.OnScreen: var window })
            clip = clip.Intersect(Rect.Between(NearestPixel(window.Min + shift), NearestPixel(window.Max + shift)));

        // Ends the whole branch, children included.
        if (alpha <= 0 || clip.Width <= 0 || clip.Height <= 0)
            return;

        (_alpha, _clip) = (MathF.Min(alpha, 1), clip);
        // Children overwrite these fields in their turn, so the element's own graphics must all be
        // painted before them.
        Enter(element.Transform.LocalToWorld, shift);
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                Guard.Call((graphic, painter: this), static job => job.graphic.Paint(job.painter), graphic);
        }

        foreach (var child in element.ChildSpan)
        {
            if (UiSystem.SharesCanvas(child))
                Paint(child, alpha, shift, clip);
        }
    }

    private void Enter(in Matrix4x4 world, Vector2 shift)
    {
        _toPixels = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41 + shift.X, world.M42 + shift.Y)
            * Matrix3x2.CreateScale(_pixelsPerUnit);
        _isOnGrid = MathF.Abs(world.M11 - 1) + MathF.Abs(world.M22 - 1) + MathF.Abs(world.M12) < 1e-4f;

        // Stamps follow a scale in coarse steps only, or every frame of a pulse would rasterize new ones.
        var scale = new Vector2(world.M11, world.M12).Length();
        // A scale of 1.3 counts as 1.5, one of 1.2 or less as 1, and none as more than 3.
        _density = _pixelsPerUnit.X * (scale > 1.2f ? MathF.Min(MathF.Ceiling(2 * scale) / 2, 3) : 1);
    }

    private Vector2 NearestPixel(Vector2 screenPoint) => Vector2.Round(screenPoint * _pixelsPerUnit);

    private Rect InPixels(Rect local)
    {
        var (one, other) = (Vector2.Transform(local.Min, _toPixels), Vector2.Transform(local.Max, _toPixels));
        return Rect.Between(Vector2.Round(Vector2.Min(one, other)), Vector2.Round(Vector2.Max(one, other)));
    }

    /// <summary>
    /// Undoing only the translation and the pixel scale is enough, because on the grid the element
    /// has no turn or scale of its own. With 1.5 pixels per unit and no translation, 3.2 becomes
    /// 4.8, then 5, then 3.33.
    /// </summary>
    private Vector2 Snap(Vector2 point) =>
        _isOnGrid ? (Vector2.Round(Vector2.Transform(point, _toPixels)) - _toPixels.Translation) / _pixelsPerUnit : point;

    private Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    private void Slices(Texture texture, Rect area, Margins borders, Rect uv, Margins uvBorders, Color top, Color bottom, bool isHollow)
    {
        // Where the borders would overlap, they are cut short, not squeezed.
        var kept = Vector2.Min(Vector2.One, area.Size / Vector2.Max(borders.Total, new Vector2(1e-3f)));
        // Borders of 10 and 10 in a width of 10 give a factor of 0.5, so each side shows the outer
        // half of its border. Points and texture coordinates must use the same factor.
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + borders.Min * kept, area.Max - borders.Max * kept, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + uvBorders.Min * kept, uv.Max - uvBorders.Max * kept, uv.Max];

        for (var row = 0; row < 3; row++)
        {
            var lower = Color.Mix(bottom, top, (points[row].Y - area.Y) / area.Height);
            var upper = Color.Mix(bottom, top, (points[row + 1].Y - area.Y) / area.Height);
            // In the middle row of a hollow box the step of 2 skips the centre cell.
            for (var column = 0; column < 3; column += isHollow && row == 1 ? 2 : 1)
                Quad(texture, Cell(points, column, row), Cell(uvs, column, row), upper, lower);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            Rect.Between(new Vector2(grid[column].X, grid[row].Y), new Vector2(grid[column + 1].X, grid[row + 1].Y));
    }

    // A triangle for each eighth of the turn, from the middle out to the rectangle's edge.
    private void Sector(Texture texture, Rect area, Rect uv, Color color, float fill, float direction)
    {
        var middle = Corner(area.Center, uv.Center, color);
        // A fill of 0.3 gives three triangles, the last cut off at 0.3 instead of 0.375. The
        // middle is passed twice because the list takes four corners.
        for (var eighth = 0; eighth < 8 * fill; eighth++)
            _list.AddQuad(texture, _clip, middle, Edge(eighth / 8f), Edge(MathF.Min((eighth + 1) / 8f, fill)), middle);

        PaintedVertex Edge(float turn)
        {
            var ray = Vector2.UnitY.Rotated(-360 * turn * direction);
            // Dividing by the larger coordinate puts the ray's end on the edge of a unit square:
            // an eighth of a turn reaches (0.5, 0.5), a corner. Each triangle's outer side
            // therefore runs straight along one edge.
            var reach = ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / 2;
            return Corner(area.Center + reach * area.Size, uv.Center + reach * uv.Size, color);
        }
    }

    private void Quad(Texture texture, Rect area, Rect uv, Color top, Color bottom)
    {
        // Slices with no extent are common, as when a disc's borders take up its whole width.
        if (area.Width < 1e-3f || area.Height < 1e-3f)
            return;

        _list.AddQuad(
            texture,
            _clip,
            Corner(area.Min, uv.Min, bottom),
            Corner(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), top),
            Corner(area.Max, uv.Max, top),
            Corner(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), bottom));
    }

    private PaintedVertex Corner(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, _toPixels), uv, color.WithAlpha(color.A * _alpha).Premultiplied.Packed);
}
