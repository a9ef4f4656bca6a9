/*
 * Supplies the winter landscape: a shared Landscape whose props are mostly the shapes of Nature
 * under a layer of snow. The snow colour is kept apart from the tinted foliage, so tree colours
 * never reach it. Small helpers build the capped rocks, floes, log stacks and firs, and the
 * landmark function gives the mill's place to the radar mast.
 */
using Quarn.Engine.Modelling;
using Tolvek.Vantholm.Content.Models;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Maps.Nature;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Laden firs, bare birches, dark peaks and ice floes.</summary>
internal static class SnowLandscape
{
    /// <summary>
    /// This and Granite must be declared before Instance, whose initialiser reads them directly and
    /// through the helpers.
    /// </summary>
    private static readonly Color Fresh = Snow.Lighter(0.4f);
    private static readonly Color Granite = Color.Mix(Iron, Steel, 0.18f).Lighter(0.22f);

    /// <summary>
    /// Firs take colours 0 and 1 by default; colour 2 is there for the one fir that asks for it by
    /// index, so keep the order.
    /// </summary>
    public static Landscape Instance { get; } = new()
    {
        TreeColors = [Color.Mix(Needle, Steel, 0.18f), Color.Mix(Needle, Slate, 0.2f), Color.Mix(Clay, Straw, 0.3f)],
        Trees = [LadenFir(1, 1), LadenFir(0.85, 1.15), LadenFir(1.05, 0.9)],
        OtherTrees =
        [
            LadenFir(0.8, 1.2), LadenFir(0.7, 0.8), LadenFir(0.9, 1), LadenFir(0.75, 0.95, shade: 2),
            new(BareTree(Wood.Darker(0.1f)).Scaled(1.2)),
        ],
        Undergrowth =
        [
            LadenFir(0.38, 0.38), LadenFir(0.48, 0.45),
            new(Dome(Fresh, 1.5, 0.8, sides: 7).Rough(0.15)),
            new(Capped(Boulder(Granite, 4))),
            new(Blades(Wood, 7, 1.5, 0.9, width: 0.1)),
            new(Stump().Topped(Fresh)),
        ],
        Crags = [Peak(3.6, 0), Peak(5.2, 1), Peak(6.4, 2)],
        Stones = [new(Capped(Boulder(Granite, 1))), new(Boulder(Granite.Lighter(0.1f), 2)), new(Capped(Boulder(Granite, 3)))],
        Tufts = [new(Blades(Color.Mix(Straw, Stone, 0.5f), 4, 0.7, 0.4, width: 0.09)), new(Dome(Snow, 0.8, 0.1, sides: 7, bands: 1))],
        Flowers = [new(Blades(Color.Mix(Needle, Snow, 0.35f), 5, 0.55, 0.5)), new(Blossoms(Water.Lighter(0.55f)).Scaled(0.8))],
        Reeds = [new(Reeds(Color.Mix(Straw, Stone, 0.4f))), new(Floe(1).Scaled(0.7, 1.5, 0.7))],
        Floats = [new(Floe(2)), new(Floe(3).Scaled(0.6, 1, 0.8))],
        Landmark = kind => kind switch
        {
            LandmarkKind.House => Landmarks.Cottage(Wood.Lighter(0.1f), Fresh),
            LandmarkKind.Mill => Landmarks.RadarMast(),
            LandmarkKind.Field => Landmarks.Field(Color.Mix(Snow, Palette.Road, 0.35f), Timber().Row(3, x: 4.3)),
            LandmarkKind.Camp => Landmarks.Camp(Color.Mix(Needle, Iron, 0.5f)),
            _ => Landmarks.Ruin(Stone, Fresh),
        },
    };

    private static Shape Capped(Shape rock) => rock.Topped(Fresh, leastUp: 0.62);

    /// <summary>
    /// Caps the rock last, so the snow follows the faces as they are after tapering.
    /// </summary>
    private static Prop Peak(double height, int seed) => new(Capped(Crag(Granite, height, seed).Tapered(0.85, 0.85)));

    /// <summary>
    /// Uneven changes only the outline, so the floe keeps a flat top for the snow to cover.
    /// </summary>
    private static Shape Floe(int seed) => Uneven(Cylinder(Water.Lighter(0.7f), 1.2, 0.22, sides: 5), seed).Topped(Fresh);

    /// <summary>
    /// Logs of radius 0.55 lie 1.1 apart and so touch. Each layer rises by 0.92, a little less than
    /// the 0.95 of a perfect stack, so the logs press into each other without gaps. Only the top
    /// log carries snow.
    /// </summary>
    private static Shape Timber() =>
        Log(6.4, 0.55).Row(3, x: 1.1) + Log(6, 0.55).Row(2, x: 1.1).At(0, 0.92, 0) + Log(5.6, 0.55).Topped(Fresh, 0.7).At(0, 1.84, 0);

    /// <summary>
    /// Builds a fir from three tiers of cones, each given by its radius and the height of its foot.
    /// A shade fixes one index into the tree colours; null allows both 0 and 1.
    /// </summary>
    private static Prop LadenFir(double width, double height, int? shade = null)
    {
        (double Radius, double Foot)[] tiers = [(2.7, 1.2), (2.1, 3.1), (1.45, 5)];
        // The lowest cone is 1.5 + 2.7 * 0.8 = 3.66 high and ends at 4.86, well above the next
        // foot at 3.1, so the tiers overlap.
        var boughs = Shape.Join(tiers.Select((tier, i) =>
            Cone(Unpainted, tier.Radius, 1.5 + tier.Radius * 0.8, sides: 7).Yawed(i * 25).At(0, tier.Foot, 0)));
        // Each snow cone repeats the turn of its bough so that their sides line up. On the lowest
        // tier it starts at 2.34 with radius 2.16, where the bough has narrowed to about 1.86, and
        // so it stands out as a ledge.
        var snow = Shape.Join(tiers.Select((tier, i) =>
            Cone(Fresh, tier.Radius * 0.8, (1.5 + tier.Radius * 0.8) * 0.74, sides: 7)
                .Rough(0.13, i).Yawed(i * 25).At(0, tier.Foot + 0.6 + tier.Radius * 0.2, 0)));
        // Trunk and snow go in the untinted shape, boughs in the tinted one. Both need the same
        // scale, or the snow would leave the boughs.
        return new Prop((Trees.FirTrunk + snow).Scaled(width, height, width), boughs.Scaled(width, height, width))
        {
            Shades = shade is { } only ? [only] : [0, 1],
        };
    }
}
