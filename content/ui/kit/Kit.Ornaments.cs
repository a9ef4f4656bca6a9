using Quarn.Engine.Animation;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.UI;

public static partial class Kit
{
    private static readonly Sprite Rays = Sprite.Draw(450, 450, canvas => SplashArt.Rays(canvas, new Vector2(225), 225, Color.White));

    /// <summary>Slowly turning rays, for the back of something that has been won.</summary>
    public static SceneObject Sunburst(float size, Color color) =>
        Icon(Rays, size).Named("Rays").Tinted(color).At(Pin.Center).With(new Animator(Clip.Loop(40).Key("", Channel.Roll, 0, -360)));
}
