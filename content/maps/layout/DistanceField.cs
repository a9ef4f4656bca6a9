using Tolvek.Vantholm.Level;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// How far each cell of a map lies from the edge of some shape; negative inside it. The cells are those of the terrain
/// mask, with a margin around them for the ground beyond the view.
/// </summary>
public sealed class DistanceField
{
    public const int MaskWidth = 256;
    public const int MaskHeight = 192;
    public const int MarginX = 32;
    public const int MarginY = 24;
    public const int Width = MaskWidth + 2 * MarginX;
    public const int Height = MaskHeight + 2 * MarginY;

    /// <summary>Distances beyond this are not told apart.</summary>
    public const float Reach = 8;

    public static readonly float CellSize = TerrainData.WorldSize.X / MaskWidth;
    public static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(Width, Height) * CellSize);

    private static readonly Vector2 FirstCentre = Area.Min + new Vector2(CellSize / 2);

    private readonly float[] _cells = new float[Width * Height];

    public DistanceField() => Array.Fill(_cells, Reach);

    public float this[int x, int y] => _cells[y * Width + x];

    public static Vector2 CentreOf(int x, int y) => new(FirstCentre.X + x * CellSize, FirstCentre.Y + y * CellSize);

    public float At(Vector2 point)
    {
        var cell = Vector2.Clamp((point - FirstCentre) / CellSize, Vector2.Zero, new Vector2(Width - 1.001f, Height - 1.001f));
        var (x, y) = ((int)cell.X, (int)cell.Y);
        var (u, v) = (cell.X - x, cell.Y - y);
        return float.Lerp(float.Lerp(this[x, y], this[x + 1, y], u), float.Lerp(this[x, y + 1], this[x + 1, y + 1], u), v);
    }

    /// <summary>Adds a stroke through dabs of [x, z, radius].</summary>
    public void Paint(IReadOnlyList<Vector3> dabs)
    {
        for (var i = dabs.Count == 1 ? 0 : 1; i < dabs.Count; i++)
        {
            var (from, to) = (dabs[Math.Max(i - 1, 0)], dabs[i]);
            var (along, margin) = (to - from, new Vector2(MathF.Max(from.Z, to.Z) + Reach));
            var lengthSquared = MathF.Max(along.XY.LengthSquared(), 1e-6f);
            Paint(Rect.Between(Vector2.Min(from.XY, to.XY) - margin, Vector2.Max(from.XY, to.XY) + margin), point =>
            {
                var (x, y) = (point.X - from.X, point.Y - from.Y);
                var share = Math.Clamp((x * along.X + y * along.Y) / lengthSquared, 0, 1);
                (x, y) = (x - along.X * share, y - along.Y * share);
                return MathF.Sqrt(x * x + y * y) - from.Z - along.Z * share;
            });
        }
    }

    /// <summary>Adds a turned rectangle with round corners.</summary>
    public void Paint(Vector2 centre, Vector2 size, float yaw, float corner) =>
        Paint(Rect.Around(centre, new Vector2(size.Length() + 2 * Reach)), point =>
        {
            var beyond = Vector2.Abs((point - centre).Rotated(yaw)) - size / 2 + new Vector2(corner);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
        });

    /// <summary>Adds another shape, with a fillet of this size where the two meet.</summary>
    public void Merge(DistanceField other, float fillet)
    {
        for (var i = 0; i < _cells.Length; i++)
        {
            var (a, b) = (_cells[i], other._cells[i]);
            var closeness = MathF.Max(a, b) < Reach ? MathF.Max(1 - MathF.Abs(a - b) / fillet, 0) : 0;
            _cells[i] = MathF.Min(a, b) - closeness * closeness * fillet / 4;
        }
    }

    /// <summary>Swaps inside and outside.</summary>
    public void Invert()
    {
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = MathF.Min(-_cells[i], Reach);
    }

    /// <summary>Moves the edge in and out by up to an amount, in bays of about a size.</summary>
    public void Roughen(Noise noise, float amount, float size)
    {
        for (var i = 0; i < _cells.Length; i++)
        {
            if (_cells[i] < Reach)
                _cells[i] += amount * noise.At(CentreOf(i % Width, i / Width) / size);
        }
    }

    /// <summary>Takes away whatever lies within a gap of another shape.</summary>
    public void KeepClearOf(DistanceField other, float gap)
    {
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = MathF.Max(_cells[i], gap - other._cells[i]);
    }

    /// <summary>Row by row, from 0 at full reach inside to 255 at full reach outside.</summary>
    public void WriteBytes(Span<byte> bytes, int stride)
    {
        for (var i = 0; i < _cells.Length; i++)
            bytes[i * stride] = (byte)Math.Clamp(128 + _cells[i] * (127.5f / Reach), 0, 255);
    }

    /// <summary>Adds any shape that lies within an area.</summary>
    private void Paint(Rect area, Func<Vector2, float> distanceAt)
    {
        var (min, max) = ((area.Min - FirstCentre) / CellSize, (area.Max - FirstCentre) / CellSize);
        for (var y = Math.Max((int)min.Y, 0); y <= max.Y && y < Height; y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= max.X && x < Width; x++)
                _cells[y * Width + x] = MathF.Min(_cells[y * Width + x], distanceAt(CentreOf(x, y)));
        }
    }
}
