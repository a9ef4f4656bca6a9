namespace Tolvek.Vantholm.Level.Data;

/// <summary>Where a level keeps the views of a match, and the places that it marks.</summary>
public interface ILevelTransformsData
{
    Transform TowersParent { get; }

    Transform UnitsParent { get; }

    Transform VFXParent { get; }

    Vector3 HQPosition { get; }

    /// <summary>The headquarters' yaw, in [0, 360).</summary>
    float HQAngle { get; }

    /// <summary>Where the tutorial wants its towers. Their objects are inactive until it shows them.</summary>
    IReadOnlyList<Transform> FirstTutorialTowerPoints { get; }
}

public sealed class LevelTransformsData(Transform hqPoint) : Component, ILevelTransformsData
{
    public required Transform TowersParent { get; init; }

    public required Transform UnitsParent { get; init; }

    public required Transform VFXParent { get; init; }

    public Vector3 HQPosition { get; private set; }

    public float HQAngle { get; private set; }

    public IReadOnlyList<Transform> FirstTutorialTowerPoints { get; init; } = [];

    protected override void OnCreated() => (HQPosition, HQAngle) = (hqPoint.Position, hqPoint.Yaw);
}
