namespace Tolvek.Vantholm.Match.Building;

/// <summary>The model of a tower that is being placed. It belongs to no entity.</summary>
public interface IBuildingPreview
{
    Vector3 SpawnPoint { get; }

    /// <summary>None while nothing is shown, or the view is still loading.</summary>
    ITowerView? Preview { get; }

    string TreeID { get; }

    string GradeID { get; }

    string TowerId { get; set; }

    Task Show(string treeID, string gradeID, string towerID);

    void UpdatePreviewPosition(Vector3 touchPositionToWorldPoint);

    void UpdatePreviewAngle(float degrees);

    void Hide();
}
