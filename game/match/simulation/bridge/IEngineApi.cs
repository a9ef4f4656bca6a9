namespace Tolvek.Vantholm.Match.Ecs.EngineAccess;

/// <summary>The simulation's clock and screen. Every timed system counts with it, so one factor can freeze them all.</summary>
public interface IEngineApi
{
    float DeltaTime { get; }

    float UnscaledDeltaTime { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }
}
