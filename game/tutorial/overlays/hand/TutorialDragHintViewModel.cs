namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialDragHintViewModel : TutorialViewModel
{
    /// <summary>The share of the way over the share of the time.</summary>
    public required Curve AnimationCurve { get; init; }

    /// <summary>The fingertip.</summary>
    public required Transform Root { get; init; }

    /// <summary>In screen units a second.</summary>
    public float Speed { get; init; } = 400;

    public float MinDuration { get; init; } = 0.5f;
}
