/*
 * Builds the tutorial's layer from the blocker, the frame, the two forms of speech, the arrows and
 * the hand. Each part carries its own view model, and IsEnabled, used inside a part, binds to the
 * nearest one, so the same expression switches each part separately. The blocker's view model is
 * also lent to the frame.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Tutorial.View;
using Tolvek.Vantholm.Utils;
using static Tolvek.Vantholm.Content.UI.Kit;
using Arrow = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Tutorial.View.TutorialArrowViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The tutorial's overlays. The blocker lies under the others, so that they still take clicks while it is up.</summary>
public static class TutorialLayout
{
    private const float FrameMargin = 12;
    private const float FrameRadius = 26;
    private const float FrameLine = 6;

    /// <summary>More than the screen's diagonal, so that the shade round the frame covers it from anywhere.</summary>
    private const float ShadeWidth = 2400;

    /// <summary>The nearest overlay's own switch.</summary>
    internal static BoundValue<bool> IsEnabled => Bind<TutorialViewModel>.Value(vm => vm.IsEnabled);

    public static SceneObject Build()
    {
        // One instance serves both the cover and the frame's shade, so that the screen dims
        // exactly when the blocker is enabled.
        var blocker = new TutorialInputBlockerViewModel();
        var cover = Area(Area().Named("Blocker").Solid().Tagged(SelectableTag.Blocked).ShownIf(IsEnabled)).With(blocker);
        var layer = Layer("Tutorial", CanvasOrder.Tutorial, cover, Frame(blocker), SpeechLayout.TextBar(), SpeechLayout.Character());
        // The arrows need the layer's own rect as their canvas, so they can be added only once the
        // layer exists.
        return layer.Holding(Arrows(layer.Get<UiRect>()), Hand());
    }

    // The frame stops no click but its own. It dims the rest of the screen only while the blocker stops those.
    private static SceneObject Frame(TutorialInputBlockerViewModel blocker)
    {
        // Offering the blocker here makes it the nearest view model, so this IsEnabled is the
        // blocker's and not the frame's.
        var shade = Band(Theme.Ink.WithAlpha(0.55f), ShadeWidth).With(Offering(blocker)).RevealedIf(IsEnabled);
        // The wave of 0.04 around 1.04 swings the scale between 1 and 1.08, so the glow never
        // shrinks below its own size.
        var glow = Band(Palette.Signal.WithAlpha(0.45f), 2 * FrameLine).Set<UiBox>(box => box.Softness = FrameLine)
            .With(new Animator(Clip.Loop(1.1f).Wave("", Channel.Scale, 0.04f, around: 1.04f)));

        var centre = Area(shade, glow, Band(Palette.Signal, FrameLine)).Named("Frame").Sized(0)
            .OnClick(Bind<TutorialButtonClickWaitViewModel>.Call(vm => vm.CenterButtonClickHandler())).Tagged(SelectableTag.Blocked);

        // The view model sits outside the area that is revealed, so hiding the frame does not hide
        // the object that carries it.
        return Area(Area(centre).RevealedIf(IsEnabled))
            .With(new TutorialButtonClickWaitViewModel { RectTransformCenter = centre.Get<UiRect>() });
    }

    /// <summary>
    /// Radius and inset both grow with the width, so each band keeps the same inner edge, 12
    /// outside the centre with a radius of 26. A width of 6 gives a radius of 32 and an inset of
    /// -18.
    /// </summary>
    private static SceneObject Band(Color color, float width) =>
        Box(color, FrameRadius + width).Set<UiBox>(box => (box.Stroke, box.Inset) = (width, -FrameMargin - width));

    private static SceneObject Arrows(UiRect canvas)
    {
        var arrows = Area().Named("TutorialArrows").RevealedIf(IsEnabled);
        var template = new Template("TutorialArrow", () => OneArrow(canvas));
        return Area(arrows).With(new TutorialArrowsViewModel { ArrowsPool = new(arrows.Transform, template) });
    }

    /// <summary>
    /// The root is a point without size, and ArrowLook keeps the picture 10 to 36 to the left of
    /// it. IsShown is bound last because its setter reads IsFastHide to choose between vanishing at
    /// once and fading out.
    /// </summary>
    private static SceneObject OneArrow(UiRect canvas)
    {
        var picture = Icon(Icons.Arrow, 116).At(Pin.Right);
        var look = new ArrowLook(picture.Get<UiRect>(), picture.Get<UiImage>());
        return Area(picture).Named("TutorialArrow").Sized(0).Out(out UiRect tip)
            .With(new TutorialArrowViewModel { RectTransformArrowRoot = tip, ParentCanvasRectTransform = canvas }, look)
            .Bound(Arrow.Value(vm => vm.DelayAnimationSpeed), speed => look.DelaySpeed = speed)
            .Bound(Arrow.Value(vm => vm.IsFastHide), isFast => look.IsFastHide = isFast)
            .Bound(IsEnabled, isShown => look.IsShown = isShown);
    }

    private static SceneObject Hand()
    {
        var hand = Icon(Icons.Hand, 132).Named("Hand").Pivoted(new Vector2(0.4f, 0.92f));
        // The hand rests for the first and the last fifth of the curve and travels in between, so
        // both ends of the drag can be seen.
        var pace = Curve.Smooth((0, 0), (0.2f, 0), (0.8f, 1), (1, 1));
        return Area(hand).With(new TutorialDragHintViewModel { Root = hand.Transform, AnimationCurve = pace, MinDuration = 1.6f });
    }
}
