namespace Quarn.Engine.Rendering;

/// <summary>Lights its scene and casts the shadows. Without one, a scene has the default light and no shadows.</summary>
public sealed class Sun : Component
{
    public Daylight Light { get; set; } = Daylight.Default;

    protected override void OnEnabled() => Host.Graphics.Suns.Add(this);

    protected override void OnDisabled() => Host.Graphics.Suns.Remove(this);
}

/// <summary>The defaults add up to white on level ground, so that it shows exactly the colour it was given.</summary>
public sealed record Daylight
{
    public static Daylight Default { get; } = new();

    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; init => field = value.Normalized; } = new Vector3(0.5f, -0.75f, 0.433f).Normalized;

    public Color Sunlight { get; init; } = new(0.52f, 0.42f, 0.2f);

    /// <summary>What a face that looks up gets even in the shade.</summary>
    public Color Sky { get; init; } = new(0.61f, 0.685f, 0.85f);

    /// <summary>What a face that looks down gets.</summary>
    public Color Bounce { get; init; } = new(0.72f, 0.62f, 0.56f);
}
