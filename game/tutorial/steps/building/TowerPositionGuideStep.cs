/*
 * Switches a tower point's object on or off at start and keeps the point for cleanup; an index
 * without a point changes nothing.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Shows or hides the ring on one of the level's tower points.</summary>
public sealed class TowerPositionGuideStep : BaseStep
{
    private Transform? _point;

    public override StepType StepType => StepType.TowerPositionGuide;

    public int MapPositionIndex { get; init; }

    public bool Visibility { get; init; } = true;

    public bool RestoreOnComplete { get; init; }

    protected override void StartStep()
    {
        _point = FindTowerPoint(MapPositionIndex);
        _point?.Owner.ActiveSelf = Visibility;
    }

    protected override void Cleanup()
    {
        // Sets the opposite of Visibility, whatever the state was before the start.
        if (RestoreOnComplete)
            _point?.Owner.ActiveSelf = !Visibility;

        _point = null;
    }
}
