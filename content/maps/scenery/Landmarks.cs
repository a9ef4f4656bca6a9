namespace Tolvek.Vantholm.Content.Maps;

public static class Landmarks
{
    /// <summary>The ground that a landmark takes: across it, and along the way that it faces.</summary>
    public static Vector2 PlotOf(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Field => new Vector2(16, 11),
        LandmarkKind.Camp => new Vector2(13, 10),
        LandmarkKind.Mill => new Vector2(9, 9),
        _ => new Vector2(11, 9),
    };
}
