/*
 * Holds a colour as four floats and converts it to and from packed integers, hex text and vectors.
 * Mix is the base of the lighter, darker and deeper variants and clamps the share for them. The
 * constructor and the product leave channels as they come; ToByte brings them into range on the
 * way to an integer or text.
 */
using System.Globalization;

namespace Quarn.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => Rgba(rgb << 8 | 0xFF);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color Rgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Hex digits alone are allowed, which refuses signs and spaces, and eight of them at most
        // cannot overflow the uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        color = digits.Length == 6 ? Rgb(value) : Rgba(value);
        return true;
    }

    public static Color Mix(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so only R, G and B move.
    /// </summary>
    public Color Lighter(float share) => Mix(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(this, Black.WithAlpha(A), share);

    /// <summary>Darker and richer at once, so that a yellow turns amber and not olive.</summary>
    public Color Deeper(float share) => Mix(this, (this * this).Darker(0.25f).WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As 0xRRGGBBAA.</summary>
    public uint ToRgba() => ToByte(R) << 24 | ToByte(G) << 16 | ToByte(B) << 8 | ToByte(A);

    public override string ToString() => $"#{ToRgba():X8}";

    /// <summary>
    /// Adding a half rounds to the nearest step: 0.5 becomes 127.5 + 0.5 = 128. Without the clamp,
    /// a channel of 2 would spill into its neighbour's bits.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
