namespace Quarn.Engine.Tweens;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Easing(float time);

public static class Ease
{
    public static float Linear(float time) => time;

    public static float InQuad(float time) => time * time;

    public static float OutQuad(float time) => 1 - InQuad(1 - time);

    public static float OutCubic(float time) => 1 - MathF.Pow(1 - time, 3);

    /// <summary>Draws back a little before it sets off.</summary>
    public static float InBack(float time) => time * time * (time + 1.7f * (time - 1));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float time) => 1 - InBack(1 - time);
}
