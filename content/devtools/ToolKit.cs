using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.DevTools;

/// <summary>The game's widgets at a size that leaves the game in view. Developers' words are not translated.</summary>
internal static class ToolKit
{
    public const float LineHeight = 56;

    public static SceneObject SmallButton(Wording words, BoundAction action, Tone tone = Tone.Quiet) =>
        Button(tone, Label(words, TextSize.Small)).Inset(Space.Small).WidthWithin(0).Tall(LineHeight).OnClick(action);

    public static SceneObject SmallButton(Sprite icon, BoundAction action, Tone tone) => IconButton(icon, tone, LineHeight).OnClick(action);

    /// <summary>As tall as its content up to a limit, beyond which it scrolls.</summary>
    public static SceneObject FittedScroller(SceneObject content, float mostHeight)
    {
        var scroller = Scroller(content).Tall(0);
        return scroller.With(new ContentSize(scroller.Get<UiScrollView>()))
            .Set<UiRect>(rect => (rect.HeightSizing, rect.MaxSize) = (Sizing.Fit, rect.MaxSize with { Y = mostHeight }));
    }

    private sealed class ContentSize(UiScrollView view) : Component, ILayoutContent
    {
        public float Measure(Axis axis) => axis == Axis.Vertical ? view.Content?.Wanted.Y ?? 0 : 0;
    }
}
