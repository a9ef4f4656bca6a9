/*
 * Builds the models of the buildings and sites on a map by joining plain shapes. The landscapes
 * choose a builder for each kind and pass colours, while MapLayout reserves the ground that PlotOf
 * gives, so a model that grows may need a larger plot. Order matters in the chains: turns, rings
 * and scales work about the origin, so one that follows At also swings or shifts the shape. A
 * moving piece goes into a Part with a name and a pivot, and its shape is placed in the
 * coordinates of the whole model.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The buildings of the landscapes. Each faces +Z, fills its plot, and has at most one part, which moves.</summary>
internal static class Landmarks
{
    /// <summary>
    /// These names identify the moving parts inside the models. They come from nameof, so renaming
    /// a constant also changes the name that the model carries.
    /// </summary>
    public const string Sails = nameof(Sails);
    public const string Beam = nameof(Beam);
    public const string Dish = nameof(Dish);

    private static readonly Color Glass = Color.Mix(Slate, Water, 0.35f);

    /// <summary>The ground that a landmark takes: across it, and along the way that it faces.</summary>
    public static Vector2 PlotOf(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Field => new Vector2(16, 11),
        LandmarkKind.Camp => new Vector2(14, 10),
        LandmarkKind.Mill => new Vector2(9, 9),
        _ => new Vector2(12, 9),
    };

    /// <summary>
    /// Door and windows sit at z = 2.3, half the main house's width of 4.6, so a new width means
    /// moving them too.
    /// </summary>
    public static Model Cottage(Color wall, Color roof) => new("Cottage",
        (Gabled(wall, roof, length: 6.6, width: 4.6, height: 3.1)
        + Box(Stone, 0.9, 2.4, 0.9).Topped(Charcoal).At(1.9, 3.8, -0.7)
        + Box(Wood.Darker(0.25f), 1.2, 2.2, 0.2).At(0, 0, 2.3) + Box(Stone, 1.8, 0.25, 0.9).At(0, 0, 2.8)
        + Window().At(2, 1.1, 2.3).Mirrored()).At(1.4, 0, -0.6)
        + Gabled(Wood, roof.Darker(0.1f), length: 3.4, width: 3, height: 2).Yawed(90).At(-3.6, 0, -0.2)
        + Barrel(Wood).At(-2.6, 0, 2.7) + Crate().Scaled(0.8).Yawed(20).At(-4.2, 0, 2.8));

    /// <summary>
    /// The door and large window stand at z = 1.8, the front of the first terrace (5 / 2 - 0.7).
    /// The awning's steel slats at -1, 0 and 1 leave gaps that the white ones at -0.5 and 0.5 fill.
    /// </summary>
    public static Model MudHouse() => new("Mud House",
        Terrace(5.6, 3.4, 5).At(1.8, 0, -0.7) + Terrace(4, 2.3, 4.2).At(-2.9, 0, -0.2)
        + Dome(OffWhite, 1.6, 1.5, bands: 3).At(2.3, 3.3, -0.9)
        + Box(Wood.Darker(0.25f), 1.2, 2.1, 0.2).At(0.8, 0, 1.8) + Window().At(3.2, 1.3, 1.8) + Window().Scaled(0.8).At(-2.9, 0.8, 1.9)
        + (Box(Steel, 0.5, 0.1, 1.6).Row(3, x: 1) + Box(OffWhite, 0.5, 0.1, 1.6).Row(2, x: 1)).Pitched(14).At(0.8, 2.3, 2.6)
        + Barrel(Clay).At(4.2, 0, 2.9) + Barrel(Clay).Scaled(0.75).At(-4.3, 0, 2.9));

    /// <summary>
    /// The sails are laid out flat, ringed about the upright axis, and only then tipped forward and
    /// lifted to the hub. The hub, the pivot and the end of the axle share the point (0, 7.2, 3);
    /// move them together.
    /// </summary>
    public static Model Windmill() => new("Windmill",
        Cylinder(Stone, 3.1, 1.2, top: 2.9) + Cylinder(OffWhite, 2.7, 6, top: 1.8).At(0, 1.2, 0)
        + Lathe(Color.Mix(Clay, Rust, 0.25f), 8, (2.3, 0), (1.7, 1.4), (0, 2.5)).At(0, 7.1, 0)
        + Box(Wood.Darker(0.25f), 1.2, 2.3, 0.8).At(0, 0, 2.55) + Rod(Wood, (0, 7.2, 1), (0, 7.2, 3), 0.3)
        + Ball(Desert, 0.6, sides: 6).At(2.5, 0.45, 3) + Ball(Sand, 0.55, sides: 6).At(3.2, 0.4, 2.2),
        Part(Sails, (0, 7.2, 3),
            (Cylinder(Wood, 0.5, 0.5, sides: 6)
            + (Box(Wood, 0.26, 0.26, 5.2).At(0, 0.1, 2.6) + Box(OffWhite, 1.35, 0.1, 3.7).At(0.75, 0.1, 3.3)
                + Box(Wood.Lighter(0.25f), 1.45, 0.16, 0.12).Row(4, z: 1.2).At(0.75, 0.1, 3.3)).Ring(4)).Forward().At(0, 7.2, 3)));

    /// <summary>
    /// Frame and beam are both modelled along Z and need the same quarter turn. The pivot lies on
    /// the turning axis, so it needs none; its height of 4.4 is the middle of the beam, 4.1 + 0.6 /
    /// 2.
    /// </summary>
    public static Model OilPump() => new("Oil Pump",
        (Box(Stone, 3.4, 0.4, 8, bevel: 0.15) + Rod(Iron, (1.2, 0.4, 1.1), (0.3, 4.3, 0), 0.2).Mirrored()
        + Rod(Iron, (1.2, 0.4, -1.1), (0.3, 4.3, 0), 0.2).Mirrored() + Box(Iron, 1.6, 1.4, 1.6, bevel: 0.2).At(0, 0.4, -2.7)
        + Cylinder(Charcoal, 0.45, 0.9).At(0, 0.4, 3.2) + Cylinder(Iron, 0.1, 3.4, sides: 4).At(0, 1, 3.2)).Yawed(90)
        + Barrel(Steel).Row(2, x: 1.4).At(-1.8, 0, 3) + Barrel(Signal).At(1.6, 0, 3.1),
        Part(Beam, (0, 4.4, 0),
            (Box(Signal, 0.6, 0.6, 6).At(0, 4.1, -0.2) + Box(Charcoal, 1, 1.2, 1).At(0, 3.6, -3)
            + Extrude(Charcoal, 0.9, [(2.5, 3.9), (2.5, 5.3), (3.2, 5), (3.45, 4.2), (3.2, 3.1)])).Yawed(90)));

    /// <summary>
    /// The pivot at 5.9 is the top of the signal-coloured platform (5.5 + 0.4), where the dish's
    /// post begins.
    /// </summary>
    public static Model RadarMast() => new("Radar Mast",
        Box(Stone, 6, 2.2, 5, bevel: 0.3).Topped(Snow, 0.6) + Box(Steel, 1.2, 1.7, 0.2).At(-1.3, 0, 2.5) + Window().At(1.3, 0.7, 2.5)
        + Rod(Iron, (1.2, 2.2, 1.2), (0.4, 5.6, 0.4), 0.16).Ring(4) + Cylinder(Signal, 1, 0.4).At(0, 5.5, 0)
        + Barrel(Steel).At(3.6, 0, 2.6),
        Part(Dish, (0, 5.9, 0),
            Cylinder(Iron, 0.3, 1.2).At(0, 5.9, 0)
            + (Cylinder(Iron.Lighter(0.3f), 0.5, 0.7, top: 2.2, sides: 10).Topped(OffWhite) + Cone(Red, 0.2, 2, sides: 4))
                .Pitched(55).At(0, 7, 0)));

    /// <summary>
    /// The crop is added as it comes, so the caller must centre it and keep it within the 14.4 by
    /// 9.4 bed. The fences meet at the corners, 7.4 and 4.9 from the middle.
    /// </summary>
    public static Model Field(Color soil, Shape crop) => new("Field",
        Box(soil, 14.4, 0.12, 9.4, bevel: 0.1) + crop
        + Fence(14.8).Row(2, z: 9.8) + Fence(9.8).Yawed(90).Row(2, x: 14.8));

    public static Model Camp(Color canvas) => new("Camp",
        Tent(canvas).Yawed(12).At(-3.6, 0, -1.2) + Tent(canvas.Darker(0.08f)).Scaled(0.85).Yawed(-14).At(1.6, 0, -1.8)
        + Crate().At(5.2, 0, -1.4) + Crate().Yawed(25).At(5.1, 0, 0.5) + Crate().Scaled(0.8).Yawed(50).At(5.2, 1.4, -1.2)
        + Barrel(Steel).At(4.9, 0, 2.7) + Barrel(Iron).At(3.6, 0, 3.3)
        + (Lump(Stone, 0.32).At(0, 0.1, 0.85).Ring(7) + Cylinder(Charcoal, 0.7, 0.08)
            + Cone(Signal, 0.35, 0.8, sides: 4)).At(-0.6, 0, 2.8)
        + Nature.Log(2.4, 0.35).Yawed(15).At(-2.8, 0, 3));

    /// <summary>
    /// The lintel bridges the two 0.2 stubs in the back wall and runs 0.5 into the taller blocks on
    /// either side. Only upward faces above 1.5 take the top colour, which spares the paving and
    /// low stubs. The boulders join after the painting, so they keep their own colour.
    /// </summary>
    public static Model Ruin(Color stone, Color top) => new("Ruin",
        (Box(stone.Darker(0.1f), 1.35, 0.12, 1.35).Row(4, x: 1.5).Row(3, z: 1.5).Rough(0.08).At(-0.4, 0, 0.1)
        + Box(stone, 3.4, 0.8, 1).At(0.6, 3.2, -2.8)
        + BrokenWall(stone, 4.4, 5.2, 4.6, 0.2, 0.2, 4.2, 2.4).At(0, 0, -2.8)
        + BrokenWall(stone, 3.6, 2.4, 1.6, 0.8).Yawed(-90).At(-3.9, 0, -0.1)
        + BrokenWall(stone, 0.7, 1.3).At(3.2, 0, 2.7)
        + Cylinder(stone, 0.55, 3, sides: 6).At(-1.6, 0, 2.8)
        + Cylinder(stone, 0.55, 2.4, sides: 6).Sideways().Yawed(35).At(0.9, 0.7, 0.6))
            .Mottled(0.07).Painted((centre, normal, color) => normal.Y > 0.9f && centre.Y > 1.5f ? top : color)
        + Nature.Boulder(stone, 1).Scaled(0.7).At(-2, 0, 0.4) + Nature.Boulder(stone, 2).Scaled(0.6).At(4.9, 0, -0.6));

    /// <summary>A house whose ridge runs along X.</summary>
    private static Shape Gabled(Color wall, Color roof, double length, double width, double height)
    {
        // A rise of 0.42 widths over half a width is a slope of 0.84, or 40 degrees, whatever the
        // width. The roof's fixed pitch of 40 relies on that factor.
        var (half, ridge) = (width / 2, height + width * 0.42);
        // Rows are 0.56 of the half width deep but only 0.5 apart, so they overlap. Tilting each
        // back by 5 degrees lifts its lower edge over the next row.
        var tiles = Shape.Join(Enumerable.Range(0, 3).Select(row =>
            Box(roof.Darker(row * 0.04f), length + 0.8, 0.26, half * 0.56).Pitched(-5).At(0, 0, half * (0.24 + row * 0.5))));
        // The tiles cover one slope; the ring of two adds the other, and the ridge beam hides the
        // seam.
        return Box(Stone, length + 0.2, 0.5, width + 0.2)
            + Extrude(wall, length, [(-half, 0), (-half, height), (0, ridge), (half, height), (half, 0)])
            + tiles.Pitched(40).Ring(2).At(0, ridge, 0) + Box(roof.Darker(0.15f), length + 0.9, 0.35, 0.45).At(0, ridge, 0);
    }

    /// <summary>
    /// The beams are 0.9 longer than the walls, so their ends show by 0.45 at front and back.
    /// </summary>
    private static Shape Terrace(double width, double height, double length) =>
        Box(Sand, width, height, length, bevel: 0.2)
        + Box(Color.Mix(Sand, Clay, 0.4f), width - 0.9, 0.04, length - 0.9).At(0, height, 0)
        + Box(Wood, 0.25, 0.25, length + 0.9).Row(4, x: width / 4.5).At(0, height - 0.7, 0);

    /// <summary>
    /// Boxes stand on their base, so 0.18 centres the pane in the frame. It is thicker than the
    /// frame, or it would vanish inside it.
    /// </summary>
    private static Shape Window() => Box(OffWhite, 1.25, 1.25, 0.14) + Box(Glass, 0.9, 0.9, 0.2).At(0, 0.18, 0);

    /// <summary>
    /// The dark wedge is 0.1 longer than the canvas and shows 0.05 at each end as the opening.
    /// </summary>
    private static Shape Tent(Color canvas) =>
        Extrude(canvas, 4.4, [(-2.1, 0), (-1.7, 1.2), (0, 2.8), (1.7, 1.2), (2.1, 0)]).Yawed(90)
        + Extrude(Charcoal, 4.5, [(-0.8, 0), (0, 2), (0.8, 0)]).Yawed(90) + Box(Wood, 0.2, 0.2, 4.9).At(0, 2.75, 0);

    private static Shape Crate() => Box(Wood.Lighter(0.3f), 1.4, 1.35, 1.4) + Box(Wood, 0.2, 1.42, 1.5).Row(2, x: 1);

    private static Shape Barrel(Color color) =>
        Lathe(color, 8, (0.52, 0), (0.64, 0.45), (0.64, 0.95), (0.52, 1.4)).Topped(color.Darker(0.2f));

    private static Shape Fence(double length)
    {
        // Rounds to whole spans so that posts land on both ends: 14.8 gives 6 spans of about 2.47
        // and 7 posts. The length must exceed 1.2, or the count rounds to 0 and the step below
        // divides by it.
        var spans = (int)Math.Round(length / 2.4);
        return Box(Wood, 0.3, 1.4, 0.3).Row(spans + 1, x: length / spans)
            + Box(Wood.Lighter(0.3f), length, 0.2, 0.16).Row(2, y: 0.5).At(0, 0.7, 0);
    }

    /// <summary>
    /// Centres the blocks for odd and even counts: three stand at -1.2, 0 and 1.2, two at -0.6 and
    /// 0.6. Every second block is 0.08 thicker, which keeps neighbouring faces out of one plane.
    /// </summary>
    private static Shape BrokenWall(Color stone, params double[] heights) =>
        Shape.Join(heights.Select((height, i) =>
            Box(stone, 1.2, height, 0.9 + i % 2 * 0.08).At((i - (heights.Length - 1) / 2.0) * 1.2, 0, 0)));
}
