/*
 * Models a flat ring of twelve bars with four arrowheads pointing inwards around a small disc, and
 * gives each built copy an animator of its own that plays the shared pulse.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Modelling.Shapes;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The pulsing ring with which the tutorial shows where a tower is to go.</summary>
internal static class TowerPointMarker
{
    private static readonly Model Model = new Model("Marker",
        Box(Palette.Signal, 1.5, 0.08, 0.5).At(0, 0, 4).Ring(12)
        + Slab(Palette.OffWhite, 0.08, [(0, 1.3), (0.8, 2.6), (-0.8, 2.6)]).Ring(4)
        + Cylinder(Palette.Signal, 0.55, 0.08)).In(Material.Plain);

    /// <summary>
    /// The scale swings around 1 by 0.07, so between 0.93 and 1.07.
    /// </summary>
    private static readonly Clip Pulse = Clip.Loop(8).Spin("", Channel.Yaw, 180).Wave("", Channel.Scale, 0.07f, cycles: 7, around: 1);

    public static SceneObject Build() => Model.Build(new Animator(Pulse));
}
