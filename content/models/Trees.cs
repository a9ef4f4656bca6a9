/*
 * Builds the fir and the oak from roughened tiers of foliage on a trunk. The trunks and the
 * foliage methods, which take a colour, are public, so they can be combined apart from the
 * finished models. The trunks stand above Fir and Oak because those initialisers read them.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

public static class Trees
{
    public static Shape FirTrunk { get; } = Cylinder(Wood, 0.55, 1.8, top: 0.42, sides: 5);

    public static Shape OakTrunk { get; } =
        Lathe(Wood, 5, (0.85, 0), (0.52, 0.7), (0.45, 3.2)) + Rod(Wood, (0, 1.7, 0), (1.5, 3.2, 0.4), 0.3);

    public static Model Fir { get; } = new("Fir", FirTrunk + FirBoughs(Needle));

    public static Model Oak { get; } = new("Oak", OakTrunk + OakCrown(Leaf));

    public static Shape FirBoughs(Color color) =>
        Boughs(color.Darker(0.1f), radius: 2.7, seed: 1).At(0, 1.3, 0)
        + Boughs(color, radius: 2.1, seed: 2).Yawed(25).At(0, 3.2, 0)
        + Boughs(color.Lighter(0.1f), radius: 1.45, seed: 3).At(0, 5.1, 0);

    public static Shape OakCrown(Color color) =>
        Crown(color, radius: 2.5, seed: 1).At(-0.2, 4.9, 0)
        + Crown(color.Darker(0.08f), radius: 1.7, seed: 2).At(1.7, 3.8, 0.6)
        + Crown(color.Darker(0.04f), radius: 1.55, seed: 3).At(-1.3, 3.7, -1.4);

    /// <summary>
    /// The tip is at 1.5 plus 0.8 of the radius: 3.66 for the lowest tier, which starts at 1.3 and
    /// so reaches 4.96, well into the next one at 3.2.
    /// </summary>
    private static Shape Boughs(Color color, double radius, int seed) =>
        Lathe(color, 7, (radius * 0.8, 0), (radius, 0.35), (0, 1.5 + radius * 0.8)).Rough(0.16, seed).Mottled(0.04, seed);

    /// <summary>
    /// The seed also turns the ball, by 40 degrees a step, so that the crowns of one oak show
    /// different facets.
    /// </summary>
    public static Shape Crown(Color color, double radius, int seed) =>
        Ball(color, radius, sides: 7).Scaled(1, 0.85, 1).Yawed(seed * 40).Rough(radius * 0.12, seed).Mottled(0.05, seed);
}
