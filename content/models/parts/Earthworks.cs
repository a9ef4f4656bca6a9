using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>What towers stand on and behind. Each tree has its own ground, on which yellow bars count the grade.</summary>
public static class Earthworks
{
    public static readonly Color Concrete = Color.Mix(Stone, Sand, 0.45f);

    private static readonly Color Earth = Road.Darker(0.2f);

    private static readonly Shape Sandbag = Box(Sand.Darker(0.04f), 1.45, 0.62, 0.9).Tapered(0.82, 0.7).Bottomless();

    public static Shape InfantryGround(int rank) => Cylinder(Earth, 3.25, 0.25, top: 3).Bottomless() + Bars(rank).At(0, 0.25, -2.45);

    public static Shape LightGround(int rank) =>
        Box(Concrete, 6, 0.25, 7, bevel: 0.12).Bottomless()
        + Box(Steel.Darker(0.15f), 0.7, 0.5, 0.7).Tapered(0.7, 0.7).Bottomless().At(0, 0.25, 0).Row(2, x: 5.1).Row(2, z: 6.1)
        + Bars(rank).Yawed(90).At(2.5, 0.25, 0).Mirrored();

    public static Shape HeavyGround(int rank) =>
        Box(Earth, 6.2, 0.25, 9.5).Tapered(0.95, 0.96).Bottomless()
        + Sandbag.Row(4, x: 1.4).At(0, 0.25, 4.15).Mottled(0.05) + Sandbag.Row(3, x: 1.4).At(0, 0.8, 4.15).Mottled(0.05)
        + Bars(rank).At(0, 0.25, -4.15);

    /// <summary>Two courses along an arc that is open at the back.</summary>
    public static Shape Sandbags(double radius, int count, double arc = 360) =>
        (Sandbag.At(0, 0.25, radius).Ring(count, arc)
            + (arc < 360 ? Sandbag.At(0, 0.8, radius).Ring(count - 1, arc * (count - 2) / (count - 1))
                : Sandbag.At(0, 0.8, radius).Ring(count).Yawed(180.0 / count)))
        .Mottled(0.05);

    public static Shape Crate(Color color) => Box(color, 1, 0.7, 0.75).Bottomless() + Box(Signal, 0.3, 0.74, 0.8).Bottomless();

    /// <summary>Four splayed legs with a brace on each side, and a deck.</summary>
    public static Shape Lookout(Color color, double height) =>
        (Rod(color, (1.9, 0.2, 1.9), (1.3, height, 1.3), 0.3)
            + Rod(color.Darker(0.15f), (-1.8, 0.6, 1.8), (1.35, height - 0.4, 1.35), 0.17)).Ring(4)
        + Box(color.Lighter(0.15f), 3.7, 0.3, 3.7).At(0, height, 0);

    private static Shape Bars(int rank) => Box(Signal, 0.42, 0.12, 0.7).Bottomless().Row(rank, x: 0.66);

    /// <summary>A flat ring on the ground.</summary>
    public static Shape Hoop(Color color, double radius) => Box(color, radius * 0.44, 0.02, 0.4).Bottomless().At(0, 0.12, radius).Ring(16);
}
