/*
 * Holds the shared icons as sprites that are made once and then handed out again on each read. The
 * initializers run together, from top to bottom, when the class is first needed, so colours and
 * figures must stand above the icons that use them. Each icon stacks layers on an IconArt, later
 * ones over earlier ones, and becomes a Sprite on assignment. Sign covers the plain one-colour
 * signs and FlagOf the two flags. An exception in any initializer would make the whole class
 * unusable.
 */
using Quarn.Engine.Rendering;
using static Tolvek.Vantholm.Content.UI.Figure;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Signs for what a button does are off-white, and take a tint. Things of the game have colours of their own.</summary>
public static class Icons
{
    private const string ShieldOutline = "M50 11 C60 18 71 21 83 21 C84 54 74 74 50 86 C26 74 16 54 17 21 C29 21 40 18 50 11 Z";

    /// <summary>
    /// Below the properties, these fields would still hold their defaults while the icons are
    /// built: an empty colour, or null for a figure.
    /// </summary>
    private static readonly Color Chalk = Palette.OffWhite;
    private static readonly Color Gold = Palette.Signal;
    private static readonly Color Amber = Color.Mix(Palette.Signal, Palette.Rust, 0.35f);
    private static readonly Color Iron = Color.Mix(Palette.Snow, Palette.Slate, 0.28f);
    private static readonly Color Sky = Palette.Water.Lighter(0.15f);
    private static readonly Color Skin = Color.Mix(Palette.Sand, Palette.Rust, 0.18f).Lighter(0.1f);
    private static readonly Color Gleam = Color.White.WithAlpha(0.75f);
    /// <summary>
    /// Ten corners that alternate between 39 and 19 give five points. The centre is at 52 because
    /// the lower points reach down less: with rounding the star runs from 52 - 39 - 5 = 8 to about
    /// 89.
    /// </summary>
    private static readonly Figure FivePoints = Burst(50, 52, 10, 5, 39, 19);
    private static readonly Figure Speaker = Shape("M13 38 H27 L46 20 V76 L27 58 H13 Z");
    private static readonly Figure Slash = Line("M18 16 L82 80", 9);

    /// <summary>
    /// The gleam follows a circle of radius 34 round the coin's centre, which keeps it on the gold
    /// band between 29 and 40.
    /// </summary>
    public static Sprite Coin { get; } = new IconArt()
        .Body(Gold, Disc(50, 48, 40))
        .Mark(Amber, Disc(50, 48, 29))
        .Mark(Gold.Lighter(0.45f), Line("M38 37 L50 62 L62 37", 10))
        .Mark(Gleam, Line("M19 34 A34 34 0 0 1 36 17", 4));

    /// <summary>
    /// The facets repeat corners of FivePoints in rounded numbers, such as the top at (50, 13) and
    /// the notch at (61, 36). If its radii or centre change, these must follow.
    /// </summary>
    public static Sprite Star { get; } = new IconArt()
        .Body(Gold, FivePoints)
        .Mark(Amber.WithAlpha(0.55f), Shape("M50 52 L87 40 L69 58 Z M50 52 L73 84 L50 72 Z M50 52 L27 84 L31 58 Z M50 52 V13 L61 36 Z", 0));

    /// <summary>
    /// Uses the same figure as Star, so that the two match in outline when one replaces the other.
    /// </summary>
    public static Sprite EmptyStar { get; } = new IconArt().Body(Theme.Raised, FivePoints);

    public static Sprite Heart { get; } = new IconArt()
        .Body(Palette.Red, Shape("M50 83 C26 66 12 52 12 35 C12 13 41 9 50 31 C59 9 88 13 88 35 C88 52 74 66 50 83 Z"))
        .Mark(Gleam, Line("M21 36 C21 29 26 25 32 25", 6));

    /// <summary>
    /// The last mark is the right half of the one before it, closed by a straight line at x 50. It
    /// must come later to shade that half, and zero rounding keeps it from spilling over the
    /// middle.
    /// </summary>
    public static Sprite Shield { get; } = new IconArt()
        .Body(Palette.Snow, Shape(ShieldOutline))
        .Mark(Palette.Steel.Lighter(0.15f), Shape("M50 21 C57 25 65 28 75 29 C74 52 67 67 50 77 C33 67 26 52 25 29 C35 28 43 25 50 21 Z", 0))
        .Mark(Palette.Steel.Darker(0.12f), Shape("M50 21 C57 25 65 28 75 29 C74 52 67 67 50 77 Z", 0));

    /// <summary>
    /// The lines between the teeth run to y 88, past the jaw's edge at 84 + 3 = 87, so that they
    /// open into the dark rim.
    /// </summary>
    public static Sprite Skull { get; } = new IconArt()
        .Body(Chalk, Shape("M50 11 C27 11 15 26 15 44 C15 56 21 63 31 66 V84 H69 V66 C79 63 85 56 85 44 C85 26 73 11 50 11 Z"))
        .Mark(Theme.Ink, Disc(35, 46, 10.5f), Disc(65, 46, 10.5f), Shape("M50 58 L54 66 H46 Z", 1.5f), Line("M42 77 V88 M58 77 V88", 4));

    public static Sprite Token { get; } = new IconArt()
        .Body(Sky, Burst(50, 48, 6, 5, 37))
        .Mark(Palette.Steel.Darker(0.25f), Burst(50, 48, 6, 3, 27))
        .Mark(Chalk, Burst(50, 49, 10, 2, 19, 8.5f));

    /// <summary>
    /// Face and helmet repeat the outlines of AbilityIcons.Soldier, so a change to one has to be
    /// copied to the other by hand.
    /// </summary>
    public static Sprite Hero { get; } = new IconArt()
        .Body(Skin, Shape("M27 48 H73 V62 C73 92 27 92 27 62 Z"))
        .Body(Palette.Steel, Shape("M19 48 C17 -1 83 -1 81 48 Z"), Line("M14 49 H86", 9))
        .Mark(Gold, Burst(50, 30, 10, 1.5f, 12, 5.5f))
        .Mark(Theme.Ink, Line("M39 63 V66 M61 63 V66", 7), Line("M43 75 Q50 81 57 75", 3.5f));

    /// <summary>
    /// Drawn nose up, then turned to point to the upper right. A turn belongs to a figure and not
    /// to the icon, so each one needs it. The nose at (50, 4) lands near (82, 18), back inside the
    /// allowed area.
    /// </summary>
    public static Sprite Plane { get; } = new IconArt()
        .Body(Iron, Shape("M50 31 L88 46 V54 L50 52 L12 54 V46 Z M50 74 L66 84 V88 H34 V84 Z").Turned(45))
        .Body(Chalk, Shape("M50 4 C59 12 57 50 52 90 H48 C43 50 41 12 50 4 Z").Turned(45))
        .Mark(Palette.Steel, Line("M50 22 V33", 7).Turned(45), Disc(23, 48.5f, 4).Turned(45), Disc(77, 48.5f, 4).Turned(45));

    public static Sprite Flag { get; } = FlagOf(Palette.Red);

    /// <summary>
    /// The four radii repeat four times over 16 corners, so long and medium spikes alternate
    /// without a seam. Both bursts get the same turn, which keeps their spikes in line.
    /// </summary>
    public static Sprite Damage { get; } = new IconArt()
        .Body(Color.Mix(Palette.Red, Gold, 0.2f), Burst(50, 48, 16, 2, 40, 22, 33, 22).Turned(10))
        .Mark(Gold.Lighter(0.25f), Burst(50, 48, 16, 1.5f, 22, 11, 18, 11).Turned(10));

    public static Sprite Range { get; } = new IconArt()
        .Body(Chalk, Disc(50, 48, 30))
        .Body(Sky, Ring(50, 48, 30, 9), Line("M50 11 V26 M50 70 V85 M13 48 H28 M72 48 H87", 9))
        .Mark(Palette.Red, Disc(50, 48, 9));

    /// <summary>
    /// The bullets come first, so that the cases, which start at y 44, hide their flat ends. Each
    /// case is centred on its bullet: 10 to 32 round 21.
    /// </summary>
    public static Sprite RateOfFire { get; } = new IconArt()
        .Body(Amber, Bullet(21), Bullet(50), Bullet(79))
        .Body(Gold, Block(10, 44, 32, 86, 3), Block(39, 44, 61, 86, 3), Block(68, 44, 90, 86, 3))
        .Mark(Amber, Line("M12 76 H30 M41 76 H59 M70 76 H88", 3.5f));

    public static Sprite Clock { get; } = new IconArt()
        .Body(Sky, Disc(50, 48, 40))
        .Mark(Chalk, Disc(50, 48, 30))
        .Mark(Theme.Ink, Line("M50 29 V48 L63 57", 7.5f));

    /// <summary>
    /// The shackle's ends go down to y 46, behind the block that starts at 42, so it has to be
    /// drawn first.
    /// </summary>
    public static Sprite Lock { get; } = new IconArt()
        .Body(Iron, Line("M33 46 V32 C33 8 67 8 67 32 V46", 11))
        .Body(Gold, Block(17, 42, 83, 88, 10))
        .Mark(Theme.Ink, Disc(50, 60, 7.5f), Line("M50 62 V74", 7));

    /// <summary>
    /// The upper chevron is the lower one moved up by 34.
    /// </summary>
    public static Sprite Upgrade { get; } = new IconArt()
        .Body(Palette.Green, Shape("M50 46 L81 69 V85 L50 63 L19 85 V69 Z"))
        .Body(Palette.Green.Lighter(0.15f), Shape("M50 12 L81 35 V51 L50 29 L19 51 V35 Z"));

    public static Sprite Sell { get; } = new IconArt()
        .Body(Palette.Desert, Shape("M35 12 L50 15 L65 12 L58 31 C92 50 94 85 66 85 H34 C6 85 8 50 42 31 Z"))
        .Body(Palette.Rust, Line("M39 31 H61", 6))
        .Mark(Palette.Road.Darker(0.35f), Disc(50, 62, 17))
        .Mark(Gold.Lighter(0.2f), Line("M43 56 L50 70 L57 56", 6));

    public static Sprite Info { get; } = new IconArt()
        .Body(Palette.Steel.Lighter(0.1f), Disc(50, 48, 40))
        .Mark(Chalk, Disc(50, 28, 7.5f), Line("M50 47 V70", 13));

    public static Sprite Alert { get; } = new IconArt()
        .Body(Palette.Red, Disc(50, 48, 40))
        .Mark(Chalk, Disc(50, 69, 7.5f), Line("M50 27 V50", 13));

    /// <summary>
    /// The handle ends at y 92 before the turn, but at about (23, 82) after it. Handle and head
    /// need the same angle to stay joined.
    /// </summary>
    public static Sprite Hammer { get; } = new IconArt()
        .Body(Palette.Desert, Line("M50 30 V92", 14).Turned(40))
        .Body(Palette.Snow, Shape("M20 12 H60 C74 12 84 22 86 36 C78 30 70 30 62 36 H20 Z").Turned(40));

    /// <summary>
    /// The crack is about 12 to 14 wide. Each side grows by 2 of rounding and 5 of rim, so ink
    /// fills it.
    /// </summary>
    public static Sprite BrokenShield { get; } = new IconArt().Body(Iron,
        Shape("M44 12 C36 18 25 21 14 21 C13 52 22 72 42 85 L47 66 L33 50 L46 33 Z", 2),
        Shape("M58 13 C66 19 76 22 87 22 C88 53 78 73 56 86 L62 65 L49 50 L60 35 Z", 2));

    public static Sprite WhiteFlag { get; } = FlagOf(Chalk);

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } = new IconArt().Body(Gold, Shape("M13 36 H49 V15 L87 48 L49 81 V60 H13 Z", 4));

    /// <summary>The fingertip is at (0.4, 0.92) of the picture, counted from its bottom-left.</summary>
    public static Sprite Hand { get; } = new IconArt()
        .Body(Chalk, Line("M40 15 V56", 15), Line("M54 42 V56 M67 46 V58 M79 51 V62", 13), Line("M19 54 L38 76", 14),
            Shape("M35 52 H82 V64 C82 74 76 77 75 85 H43 L35 72 Z"))
        .Mark(Theme.Ink, Line("M47.5 36 V52 M60.5 41 V54 M73 46 V56", 3));

    public static Sprite Pause { get; } = Sign(Block(21, 15, 43, 81, 6), Block(57, 15, 79, 81, 6));

    public static Sprite Play { get; } = Sign(Shape("M30 19 L79 48 L30 77 Z", 6));

    public static Sprite FastForward { get; } = Sign(Shape("M16 24 L48 48 L16 72 Z M54 24 L86 48 L54 72 Z", 5));

    public static Sprite Restart { get; } = Sign(Line("M28 32 A29 29 0 1 1 25 62", 14), Shape("M14 15 L14 44 L43 44 Z"));

    /// <summary>
    /// The second arc and arrowhead are the first pair turned half round about (50, 48): a point
    /// (x, y) becomes (100 - x, 96 - y), as (19, 41) becomes (81, 55).
    /// </summary>
    public static Sprite Rotate { get; } = Sign(
        Line("M19 41 A32 32 0 0 1 72 26", 12), Shape("M85 14 V39 H60 Z"), Line("M81 55 A32 32 0 0 1 28 70", 12), Shape("M15 82 V57 H40 Z"));

    public static Sprite Move { get; } = Sign(
        Line("M50 24 V72 M26 48 H74", 10), Shape("M50 10 L62 24 H38 Z M50 86 L62 72 H38 Z M12 48 L26 36 V60 Z M88 48 L74 36 V60 Z"));

    public static Sprite Home { get; } = Sign(Shape("M50 13 L87 47 H76 V82 H61 V56 H39 V82 H24 V47 H13 Z"));

    /// <summary>
    /// The ring is centred at 50, not 48, because Turned goes round the middle of the grid. Teeth
    /// start 24 from the centre, well inside the ring's outer edge at 30.5, so they merge with it.
    /// </summary>
    public static Sprite Settings { get; } = Sign(
        [Ring(50, 50, 22, 17), .. Enumerable.Range(0, 8).Select(i => Shape("M46 14 H54 L56 26 H44 Z").Turned(45 * i))]);

    public static Sprite Close { get; } = Sign(Line("M25 23 L75 73 M75 23 L25 73", 19));

    public static Sprite Back { get; } = Sign(Line("M45 21 L18 48 L45 75 M22 48 H82", 17));

    public static Sprite Tick { get; } = Sign(Line("M18 51 L39 72 L82 25", 19));

    /// <summary>Points down.</summary>
    public static Sprite Chevron { get; } = Sign(Line("M22 35 L50 63 L78 35", 18));

    public static Sprite Music { get; } = Sign(Notes);

    /// <summary>
    /// The slash is a Body of its own, so a dark rim parts it from the notes.
    /// </summary>
    public static Sprite MusicOff { get; } = new IconArt().Body(Iron, Notes).Body(Palette.Red, Slash);

    public static Sprite Sound { get; } = Sign(Speaker, Line("M62 36 C68 43 68 53 62 60 M75 23 C90 38 90 58 75 73", 8));

    /// <summary>
    /// The cross takes the place of the sound waves, to the right of the speaker.
    /// </summary>
    public static Sprite SoundOff { get; } = new IconArt().Body(Iron, Speaker).Body(Palette.Red, Line("M64 36 L86 60 M86 36 L64 60", 9));

    /// <summary>
    /// Computed on each read, so it may stand below the icons that use it. As an initialized field
    /// here it would still be null when they are built.
    /// </summary>
    private static Figure[] Notes => [Disc(27, 73, 14), Disc(70, 65, 14), Line("M37 72 V26 M80 64 V18", 8), Shape("M36 21 L81 12 V26 L36 35 Z")];

    /// <summary>
    /// Puts all figures into one Body, so overlapping parts merge without a rim between them.
    /// </summary>
    private static Sprite Sign(params Figure[] figures) => new IconArt().Body(Chalk, figures);

    /// <summary>
    /// The pole comes last to cover the cloth's left edge.
    /// </summary>
    private static Sprite FlagOf(Color cloth) => new IconArt()
        .Body(cloth, Shape("M27 18 C45 8 60 28 85 17 L77 36 L85 53 C60 64 45 44 27 54 Z"))
        .Body(Palette.Sand, Line("M22 13 V85", 9));

    /// <summary>
    /// For x 21 the base runs from 14 to 28 at y 44, and the tip is at (21, 12).
    /// </summary>
    private static Figure Bullet(float x) => Shape($"M{x - 7} 44 C{x - 8} 28 {x - 4} 18 {x} 12 C{x + 4} 18 {x + 8} 28 {x + 7} 44 Z", 2);
}
