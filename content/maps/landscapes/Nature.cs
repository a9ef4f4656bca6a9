/*
 * Makes the plants, rocks and timber that the landscapes combine into props, varied by seeds and
 * fixed steps in place of random draws. Foliage meant for tinting is built in Unpainted, while
 * other shapes take their colour from the caller or the palette. Shapes are made around the
 * origin, so callers can scale them and then set them in place.
 */
using Quarn.Engine.Modelling;
using Tolvek.Vantholm.Content.Models;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Shapes that grow or lie about in more than one landscape.</summary>
internal static class Nature
{
    /// <summary>Foliage is modelled in this, and multiplied by a tree colour.</summary>
    public static Color Unpainted => Color.White.Darker(0.06f);

    /// <summary>
    /// Uses the given seed and the next one, so seeds two apart, such as 1, 3 and 5, share no
    /// crown.
    /// </summary>
    public static Shape Bush(int seed) =>
        Trees.Crown(Unpainted, 1.15, seed).At(0, 0.7, 0) + Trees.Crown(Unpainted.Darker(0.08f), 0.8, seed + 1).At(1, 0.45, 0.35);

    public static Shape Boulder(Color color, int seed) =>
        Lump(color, 1).Rough(0.2, seed).Scaled(1.1, 0.8, 0.9).At(0, 0.3, 0).Mottled(0.04, seed);

    /// <summary>
    /// The warp tilts the top: a corner at x = 2, y = 4 rises by 0.24 and its opposite sinks as
    /// much. Corners at y = 0 stay, which keeps the foot level.
    /// </summary>
    public static Shape Crag(Color color, double height, int seed) =>
        Uneven(Lathe(color, 6, (3.2, 0), (2.9, height * 0.4), (2.5, height * 0.84), (1.9, height)), seed)
            .Warped(corner => corner + Vector3.Up * corner.Y * corner.X * 0.03f).Mottled(0.045, seed);

    /// <summary>Pulls a round shape out of round, and leaves every height as it is.</summary>
    public static Shape Uneven(Shape shape, int seed) =>
        shape.Warped(corner => corner * new Vector3(1 + 0.24f * new Noise(seed).At(corner.XZ.Normalized * 2)) with { Y = 1 });

    /// <summary>Blades that fan out from one spot.</summary>
    public static Shape Blades(Color color, int count, double height, double spread, double width = 0.15) => Shape.Join(
        Enumerable.Range(0, count).Select(i =>
            Rod(color, (0, 0, width), (0, height * (1 - i % 3 * 0.18), spread), width, end: 0, sides: 3).Yawed(i * 137)));

    public static Shape Stump() => Lathe(Wood, 6, (0.75, 0), (0.52, 0.3), (0.5, 0.85)).Topped(Desert);

    /// <summary>
    /// The cut ends are painted while the log is upright, when only they face up or down. It is
    /// then centred, laid along Z and raised by 0.85 of its radius, so it sinks slightly into the
    /// ground.
    /// </summary>
    public static Shape Log(double length, double radius = 0.45) =>
        Cylinder(Wood, radius, length, sides: 6).Painted((_, normal, bark) => MathF.Abs(normal.Y) > 0.9f ? Desert : bark)
            .At(0, -length / 2, 0).Forward().At(0, radius * 0.85, 0);

    /// <summary>
    /// Four branches climb from 1.5 to 3.15, each smaller and 115 degrees further round. The outer
    /// rod starts just inside the inner one to close the joint.
    /// </summary>
    public static Shape BareTree(Color bark) =>
        Rod(bark, (0, 0, 0), (0.2, 4.6, 0), 0.42, end: 0.12, sides: 5)
        + Shape.Join(Enumerable.Range(0, 4).Select(i =>
            (Rod(bark, (0, 0, 0), (0, 0.8, 1.3), 0.2, end: 0.14) + Rod(bark, (0, 0.75, 1.25), (0.2, 2, 1.6), 0.14, end: 0.04))
                .Scaled(1.1 - i * 0.13).Yawed(i * 115).At(0.08, 1.5 + i * 0.55, 0)));

    public static Shape Reeds(Color blade) =>
        Blades(blade, 7, 1.9, 0.65) + Cylinder(Wood, 0.13, 0.5, sides: 4).At(0.15, 1.6, 0.3).Ring(2)
        + Cylinder(blade, 0.05, 1.6, sides: 3).At(0.15, 0, 0.3).Ring(2);

    /// <summary>
    /// Here the turn follows the move, so it spreads the blossoms around the centre. They hang at
    /// 0.25 without stems.
    /// </summary>
    public static Shape Blossoms(Color petal) => Shape.Join(Enumerable.Range(0, 3).Select(i =>
        Dome(petal, 0.24 - i * 0.025, 0.14, sides: 5, bands: 1).At(0, 0.25, 0.45 + i * 0.17).Yawed(i * 130)));

    public static Shape LilyPads() =>
        Cylinder(Leaf.Lighter(0.08f), 0.7, 0.05, sides: 7) + Cylinder(Leaf.Darker(0.06f), 0.45, 0.05, sides: 6).At(1.15, 0, 0.4);
}
