using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop;

/// <summary>Where the game's screen lies in a surface of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int SurfaceWidth, int SurfaceHeight)
{
    /// <summary>In whole units of the surface, from its bottom-left corner. It is never empty.</summary>
    public Rect Picture
    {
        get
        {
            var surface = new Vector2(SurfaceWidth, SurfaceHeight);
            var fit = surface / Screen.Size;
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y)));
            return new Rect(Vector2.Truncate((surface - size) / 2), size);
        }
    }

    /// <summary>From the system's coordinates, which run down from the top-left corner, to the game's.</summary>
    public Vector2 ToScreen(Vector2 surfacePoint) =>
        (surfacePoint with { Y = SurfaceHeight - surfacePoint.Y } - Picture.Min) / Picture.Size * Screen.Size;

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector2 ToSurface(Vector2 screenPoint)
    {
        var point = Picture.Min + screenPoint / Screen.Size * Picture.Size;
        return point with { Y = SurfaceHeight - point.Y };
    }
}
