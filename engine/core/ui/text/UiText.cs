namespace Quarn.Engine.UI;

/// <summary>
/// Text that wraps in its rectangle. It knows the tags <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. When it does not
/// fit it shrinks as far as it may, and the lines that are still too many are left out.
/// </summary>
public sealed class UiText : Graphic, ILayoutContent
{
    private readonly TextFlow _flow = new();
    private bool _isRead;
    private float _unbrokenWidth;
    private (float Width, float Height)? _measured;
    private (Vector2 Room, float Size, bool Fits)? _fitted;

    public string? Text { get; set => Change(ref field, value); }

    public Font Font { get; set => Change(ref field, value); } = Font.Regular;

    public float Size { get; set => Change(ref field, value); } = 32;

    /// <summary>The share of its size to which it may shrink in order to fit.</summary>
    public float SmallestShare { get; set => Change(ref field, value); } = 1;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Without it, tags are shown as they are written.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>(0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>How far a rim in <see cref="OutlineColor"/> reaches beyond the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the rim is drawn a second time below the letters, as their shadow.</summary>
    public float Drop { get; set; }

    /// <summary>Whether it overflows its rectangle or splits a word, even at its smallest.</summary>
    public bool IsClipped => !string.IsNullOrEmpty(Text) && !Fit(Rect.Size).Fits;

    public float ShownSize => Fit(Rect.Size).Size;

    public int LineCount
    {
        get
        {
            Fit(Rect.Size);
            return _flow.Lines.Length;
        }
    }

    public float Measure(Axis axis)
    {
        Read();
        if (axis == Axis.Horizontal)
            return _unbrokenWidth * Size;

        var width = Rect.Size.X;
        if (_measured?.Width != width)
        {
            var size = Fit(new Vector2(width, float.PositiveInfinity)).Size;
            _measured = (width, _flow.Lines.Length * Font.LineHeight * (Wraps ? size : Size));
        }

        return _measured.Value.Height;
    }

    protected internal override void Paint(UiPainter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        if (Drop > 0)
            PaintLetters(painter, isRim: true, -Drop);
        if (Outline > 0)
            PaintLetters(painter, isRim: true, 0);

        PaintLetters(painter, isRim: false, 0);
    }

    private void PaintLetters(UiPainter painter, bool isRim, float lift)
    {
        var area = Rect.Local;
        var size = Fit(area.Size).Size;
        var lines = _flow.Lines[..Math.Clamp(TextFlow.LinesIn(area.Height / size), 1, _flow.Lines.Length)];
        var pitch = Font.LineHeight * size;
        var top = area.Max.Y - (area.Height - lines.Length * pitch) * (1 - Alignment.Y);

        foreach (var line in lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * size) * Alignment.X, top - Font.Baseline * size + lift);
            foreach (var letter in _flow.Letters[line.Letters])
            {
                var color = isRim ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                if (letter.Character != ' ')
                    painter.Glyph(letter.Font, letter.Character, size, isRim ? Outline : 0, pen, color.WithAlpha(color.A * Color.A));

                pen.X += letter.Advance * size;
            }

            top -= pitch;
        }
    }

    /// <summary>Breaks the lines at the largest size that fits.</summary>
    private (Vector2 Room, float Size, bool Fits) Fit(Vector2 room)
    {
        Read();
        if (_fitted is { } known && known.Room == room)
            return known;

        var smallest = MathF.Max(1, Size * SmallestShare);
        for (var size = Size; ; size = MathF.Max(smallest, size - 1))
        {
            _flow.Break(Wraps ? room.X / size : float.PositiveInfinity);
            var fits = _flow.Fits(room / size);
            if (fits || size <= smallest)
                return (_fitted = (room, size, fits)).Value;
        }
    }

    private void Read()
    {
        if (_isRead)
            return;

        _flow.Read(Text, Font, LetterSpacing, IsRich);
        _flow.Break(float.PositiveInfinity);
        (_isRead, _unbrokenWidth, _measured, _fitted) = (true, _flow.Width, null, null);
    }

    private void Change<T>(ref T setting, T value)
    {
        _isRead &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
