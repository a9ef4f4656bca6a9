namespace Quarn.Engine.Rendering;

/// <summary>The screen as the game sees it, whatever the window's real size. Its origin is the bottom-left corner.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
