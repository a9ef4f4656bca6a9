using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.Meta.CampaignMap;

/// <summary>Two columns of three rows, over the map as it is first seen.</summary>
public enum QuestMarkerPosition
{
    TopLeft,
    Left,
    BottomLeft,
    TopRight,
    Right,
    BottomRight,
}

public interface IQuestMapHelper
{
    QuestMarkerPosition GetQuestMarkerPositionInWorld(Vector3 position);

    /// <summary>Where the camera must stand for the marker to be seen beside its popup.</summary>
    Vector3 GetNewCameraPosition(QuestMarkerView marker);

    /// <summary>The point of the screen at which the popup's line ends.</summary>
    Vector3 GetUiLinePositionForMarker(QuestMarkerView marker);
}

public sealed class QuestMapHelper(ICameraController cameraController, IGeneralConfigsProvider configsProvider) : IQuestMapHelper
{
    private const float ScreenHorizontalOffset = 6;

    // In the world's X and Z. It is measured once, so that a marker keeps its region however the camera moves later.
    private Rect? _firstView;

    private IGeneralConfigs Configs => configsProvider.Configs;

    public QuestMarkerPosition GetQuestMarkerPositionInWorld(Vector3 position)
    {
        var view = _firstView ??= PrepareData();
        var isLeft = position.X <= view.Center.X;

        if (position.Z <= view.Y + view.Height / 3)
            return isLeft ? QuestMarkerPosition.BottomLeft : QuestMarkerPosition.BottomRight;

        if (position.Z <= view.Y + 2 * view.Height / 3)
            return isLeft ? QuestMarkerPosition.Left : QuestMarkerPosition.Right;

        return isLeft ? QuestMarkerPosition.TopLeft : QuestMarkerPosition.TopRight;
    }

    public Vector3 GetNewCameraPosition(QuestMarkerView marker) =>
        CalculatePositionWithOffset(marker, (_firstView?.Width ?? 0) / ScreenHorizontalOffset, Configs.CameraOffsetMultiplicationValue);

    public Vector3 GetUiLinePositionForMarker(QuestMarkerView marker) => cameraController.Camera.WorldToScreen(
        CalculatePositionWithOffset(marker, Configs.QuestLineHorizontalOffset, Configs.QuestLineVerticalOffset));

    /// <summary>From the marker towards the middle of the map.</summary>
    private static Vector3 CalculatePositionWithOffset(QuestMarkerView marker, float across, float along) =>
        marker.Transform.Position + marker.QuestMarkerPosition switch
        {
            QuestMarkerPosition.TopLeft => new Vector3(across, 0, -along),
            QuestMarkerPosition.Left => new Vector3(across, 0, 0),
            QuestMarkerPosition.BottomLeft => new Vector3(across, 0, along),
            QuestMarkerPosition.TopRight => new Vector3(-across, 0, -along),
            QuestMarkerPosition.Right => new Vector3(-across, 0, 0),
            QuestMarkerPosition.BottomRight => new Vector3(-across, 0, along),
            _ => Vector3.Zero,
        };

    private Rect PrepareData() => Rect.Between(
        cameraController.Camera.ScreenToWorld(Vector2.Zero, depth: 0).XZ,
        cameraController.Camera.ScreenToWorld(Screen.Size, depth: 0).XZ);
}
