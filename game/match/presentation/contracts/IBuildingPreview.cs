namespace Tolvek.Vantholm.Match.Building;

public interface IBuildingPreview
{
    Vector3 SpawnPoint { get; }

    /// <summary>None while it is hidden or still loading.</summary>
    ITowerView? Preview { get; }

    string TreeID { get; }

    string GradeID { get; }

    string TowerId { get; set; }

    /// <summary>Replaces whatever is shown or on its way.</summary>
    Task Show(string treeID, string gradeID, string towerID);

    void UpdatePreviewPosition(Vector3 touchPositionToWorldPoint);

    void UpdatePreviewAngle(float degrees);

    /// <summary>Also calls off a preview that is still loading.</summary>
    void Hide();
}
