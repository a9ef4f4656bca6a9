using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.UI;

public static partial class Kit
{
    public static readonly Color StageLight = Palette.Water.Lighter(0.35f);

    private static readonly Sprite Rays = Sprite.Draw(450, 450, canvas => SplashArt.Rays(canvas, new Vector2(225), 225, Color.White));

    private static readonly Sprite Haze = Sprite.Draw(100, 100, canvas =>
    {
        SKColor[] colors = [SKColors.White.WithAlpha(128), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>Slowly turning rays, for the back of something that has been won.</summary>
    public static SceneObject Sunburst(float size, Color color) =>
        Icon(Rays, size).Named("Rays").Tinted(color).At(Pin.Center).With(new Animator(Clip.Loop(40).Key("", Channel.Roll, 0, -360)));

    /// <summary>A soft light that covers its parent.</summary>
    public static SceneObject Glow(Color color) =>
        Element("Glow", new UiImage(Haze) { Color = color, KeepsProportions = false }).Stretched();

    /// <summary>A lit backdrop that fills its parent, and shows a spinner until its picture is there.</summary>
    public static SceneObject Stage(SceneObject picture, BoundValue<bool> isLoading) => Row(
            Glow(Color.White),
            picture.ShownIf(isLoading.Select(loading => !loading)),
            Spinner().ShownIf(isLoading))
        .Named("Stage").Fill().With(new UiBox { Color = StageLight, Radius = 12, Shade = 0.55f });
}
