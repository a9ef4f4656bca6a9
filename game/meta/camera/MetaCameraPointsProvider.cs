namespace Tolvek.Vantholm.Meta.Cameras;

/// <summary>How far the map's camera may zoom, and the four objects that its view stays between.</summary>
public interface IMetaCameraPointsProvider
{
    float CameraMaxSize { get; }

    float CameraMinSize { get; }

    Transform LeftBoundary { get; }

    Transform RightBoundary { get; }

    Transform TopBoundary { get; }

    Transform DownBoundary { get; }
}

public sealed class MetaCameraPointsProvider : Component, IMetaCameraPointsProvider
{
    public required float CameraMaxSize { get; init; }

    public required float CameraMinSize { get; init; }

    public required Transform LeftBoundary { get; init; }

    public required Transform RightBoundary { get; init; }

    public required Transform TopBoundary { get; init; }

    public required Transform DownBoundary { get; init; }
}
