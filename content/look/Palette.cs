/*
 * Holds the shared colours as red-green-blue hex values, grouped by what they paint. Other code
 * derives its shades from them with WithAlpha, Lighter or Color.Mix, so changing one value shifts
 * all of its shades together.
 */
namespace Tolvek.Vantholm.Content;

/// <summary>The game's colours. Everything drawn takes its colour from here, at most lightened or darkened.</summary>
public static class Palette
{
    // The player's side.
    public static readonly Color Steel = Color.Rgb(0x3F7FBF);
    public static readonly Color Sand = Color.Rgb(0xE8DCC0);
    /// <summary>
    /// Also the hue of the free wash at alpha 0, so a contested zone can clear without passing
    /// through another colour.
    /// </summary>
    public static readonly Color Signal = Color.Rgb(0xF5C542);

    // The enemy.
    public static readonly Color Rust = Color.Rgb(0xC8473A);
    /// <summary>
    /// Occupied zones mix it with a quarter of Steel.
    /// </summary>
    public static readonly Color Charcoal = Color.Rgb(0x3A3640);

    // Both sides.
    public static readonly Color Skin = Color.Rgb(0xF2BE96);
    public static readonly Color Iron = Color.Rgb(0x6C6B78);
    public static readonly Color Wood = Color.Rgb(0x8A5A38);

    // The land.
    public static readonly Color Leaf = Color.Rgb(0x62A63C);
    public static readonly Color Needle = Color.Rgb(0x3A8C58);
    public static readonly Color Meadow = Color.Rgb(0x7FB069);
    public static readonly Color Desert = Color.Rgb(0xE0BE7E);
    public static readonly Color Snow = Color.Rgb(0xE6EEF4);
    public static readonly Color Stone = Color.Rgb(0xA5A39E);
    public static readonly Color Clay = Color.Rgb(0xC98457);
    public static readonly Color Straw = Color.Rgb(0xE3BE55);
    public static readonly Color Road = Color.Rgb(0xB08D62);
    /// <summary>
    /// The campaign camera's background as well as, lightened, the veil of fog, so both change with
    /// it.
    /// </summary>
    public static readonly Color Water = Color.Rgb(0x4FA3C7);

    // The interface.
    public static readonly Color Slate = Color.Rgb(0x1F2A38);
    public static readonly Color OffWhite = Color.Rgb(0xF4F1E8);
    public static readonly Color Green = Color.Rgb(0x7BBA32);
    public static readonly Color Red = Color.Rgb(0xE0524D);
}
