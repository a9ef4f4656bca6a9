using SkiaSharp;

namespace Quarn.Engine.UI;

/// <summary>One weight of the interface's typeface. Lengths are for a size of 1. It never changes, so hosts share it.</summary>
public sealed class Font
{
    /// <summary>From one baseline to the next.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline, which puts capitals in the middle of the line.</summary>
    internal const float Baseline = 0.95f;

    // Latin, Cyrillic, punctuation and currency signs all lie below this.
    private const int TableLength = 0x2300;
    private const float MeasuringSize = 1000;

    private readonly ushort[] _glyphs;
    private readonly float[] _advances;

    private Font(string resource)
    {
        using var file = SKData.Create(typeof(Font).Assembly.GetManifestResourceStream(resource));
        Typeface = SKTypeface.FromData(file);

        using var font = Sized(MeasuringSize);
        _glyphs = font.GetGlyphs(Enumerable.Range(0, TableLength).ToArray());
        _advances = [.. font.GetGlyphWidths(_glyphs).Select(width => width / MeasuringSize)];
    }

    public static Font Regular { get; } = new("Rubik_500Medium.ttf");

    public static Font Bold { get; } = new("Rubik_700Bold.ttf");

    /// <summary>For lettering inside drawings.</summary>
    public SKTypeface Typeface { get; }

    public bool Has(char character) => character < TableLength && _glyphs[character] != 0;

    internal ushort GlyphOf(char character) => _glyphs[Has(character) ? character : '?'];

    internal float AdvanceOf(char character) => _advances[Has(character) ? character : '?'];

    internal SKFont Sized(float size) =>
        new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
}
