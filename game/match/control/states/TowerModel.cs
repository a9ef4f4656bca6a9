using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>Carries the tower views from one control state to the next.</summary>
public interface ITowerModel
{
    /// <summary>The built tower that the overview shows.</summary>
    ITowerView? CurrentView { get; }

    /// <summary>The tower that it will show next.</summary>
    ITowerView? TargetView { get; set; }

    IBuildingPreview TowerPreview { get; }

    void MoveTarget();

    void Clear();
}

public sealed class TowerModel(IBuildingPreview towerPreview) : ITowerModel
{
    public ITowerView? CurrentView { get; private set; }

    public ITowerView? TargetView { get; set; }

    public IBuildingPreview TowerPreview => towerPreview;

    public void MoveTarget() => (CurrentView, TargetView) = (TargetView, null);

    public void Clear() => CurrentView = null;
}
