namespace Tolvek.Vantholm.Match;

/// <summary>The three shades in which a terrain mask is painted. Only the red channel is compared.</summary>
public static class MapMaskConstants
{
    public const float MaskColorEpsilon = 0.1f;

    public static readonly Color RoadMaskColor = new(200 / 255f, 0, 0);
    public static readonly Color GroundMaskColor = new(60 / 255f, 0, 0);
    public static readonly Color WaterMaskColor = new(130 / 255f, 0, 0);
}
