/*
 * Draws the portrait as a stack of vector shapes and turns it into one sprite, which the note and
 * the speech box both show at their own sizes. Later shapes cover earlier ones, so the calls run
 * from the medallion at the back to the badge on the cap, and moving one changes what hides what.
 */
using Quarn.Engine.Rendering;
using static Tolvek.Vantholm.Content.UI.Figure;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The major who gives the lessons: peaked cap, red bob and a headset, in a medallion.</summary>
internal static class MajorPortrait
{
    private static readonly Color Skin = Color.Mix(Palette.Sand, Palette.Rust, 0.2f).Lighter(0.3f);
    /// <summary>
    /// Used twice in Picture: for the bob behind tunic and face, and for the fringe laid over the
    /// finished face.
    /// </summary>
    private static readonly Color Hair = Color.Mix(Palette.Rust, Palette.Wood, 0.45f);
    /// <summary>
    /// Shared by the tunic and the crown of the cap.
    /// </summary>
    private static readonly Color Cloth = Palette.Steel.Deeper(0.1f);

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the three
    /// colours it reads. The tunic's lower edge is an arc of radius 40 that follows the inner disc:
    /// its ends at (22.5, 82) and (77.5, 82) lie about 40 from the centre (50, 53). A change to
    /// that disc needs the same change to the arc, or the cloth leaves a gap or spills over the
    /// ring.
    /// </summary>
    public static Sprite Picture { get; } = new IconArt()
        .Body(Palette.Signal, Disc(50, 53, 44))
        .Body(Palette.Water.Lighter(0.45f), Disc(50, 53, 40))
        .Body(Hair, Shape("M30 34 C24 48 24 62 30 69 C38 73 62 73 70 69 C76 62 76 48 70 34 Z", 1))

        // The tunic, its shoulder boards and the collar.
        .Body(Cloth, Shape("M22.5 82 C28 75 37 73 43 71 H57 C63 73 72 75 77.5 82 A40 40 0 0 1 22.5 82 Z", 0))
        .Body(Palette.Signal, Line("M26 79.5 L35 75.5 M74 79.5 L65 75.5", 2.6f))
        .Body(Skin.Deeper(0.2f), Shape("M45 62 H55 V73 L50 79 L45 73 Z", 0.5f))
        .Body(Palette.Sand, Shape("M43.5 70.5 L49.5 79 L43 83 L39 74 Z M56.5 70.5 L50.5 79 L57 83 L61 74 Z", 0.5f))
        .Mark(Palette.Signal, Disc(50, 84.5f, 1.2f), Disc(50, 89.5f, 1.2f), Burst(65, 84, 10, 0.3f, 2.8f, 1.3f))

        // The face.
        .Body(Skin, Shape("M33.5 34 H66.5 V50 C66.5 61 58 68 50 68 C42 68 33.5 61 33.5 50 Z", 0.5f))
        .Mark(Palette.Red.WithAlpha(0.22f), Disc(38.5f, 56, 3.2f), Disc(61.5f, 56, 3.2f))
        .Mark(Color.White, Disc(42, 49.5f, 3.6f), Disc(58, 49.5f, 3.6f))
        .Mark(Palette.Steel.Deeper(0.3f), Disc(42.4f, 49.6f, 2.6f), Disc(57.6f, 49.6f, 2.6f))
        .Mark(Theme.Ink, Disc(42.4f, 49.6f, 1.4f), Disc(57.6f, 49.6f, 1.4f))
        .Mark(Theme.Ink, Line("M37.4 48 C40 45 44 45 45.8 48.4 M62.6 48 C60 45 56 45 54.2 48.4", 1.1f))
        .Mark(Color.White, Disc(41.4f, 48.6f, 0.8f), Disc(56.6f, 48.6f, 0.8f))
        .Mark(Skin.Deeper(0.55f), Line("M48.6 55.2 Q50 56.4 51.4 55.2", 0.9f))
        .Mark(Palette.Rust.Darker(0.35f), Shape("M44.5 59 Q50 60.4 55.5 59 Q54 64 50 64 Q46 64 44.5 59 Z", 0.5f))
        .Mark(Color.White, Shape("M45.6 59.7 Q50 60.8 54.4 59.7 L53.7 61.2 Q50 62.1 46.3 61.2 Z", 0))
        .Body(Hair,
            Shape("M32 34 H56 C51 40 42 43 36 43 L33 54 C31 48 31 40 32 34 Z M68 34 H57 C60 39 63 42 65 44 L67 54 C69 48 69 40 68 34 Z", 0.5f))

        // The headset, and the cap over it.
        .Body(Palette.Charcoal, Line("M70 53 C70 61 65 63 61 63", 0.8f), Disc(60.5f, 63, 1.6f), Block(67, 44, 73.5f, 56, 3))
        .Body(Cloth, Shape("M32 29 C24 25 21 19 26 15 C38 6 62 6 74 15 C79 19 76 25 68 29 Z", 1))
        .Body(Palette.Slate, Shape("M31.5 27 Q50 22 68.5 27 V33 H31.5 Z", 0.5f))
        .Body(Palette.Charcoal, Shape("M29 34 Q50 28 71 34 Q62 39.5 50 39.5 Q38 39.5 29 34 Z", 0.6f))
        .Mark(Palette.Signal, Line("M33 31 Q50 26.5 67 31", 1.3f))
        .Mark(Color.White.WithAlpha(0.3f), Line("M37 35 Q43 33.4 49 33.4 M28 18 C32 14 37 12.5 41 12", 1.2f))
        .Body(Palette.Signal, Burst(50, 18, 10, 0.5f, 5.5f, 2.6f))
        .ToSprite(400, rimShare: 0.24f);
}
