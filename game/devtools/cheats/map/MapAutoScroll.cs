/*
 * Starts one camera trip at a time, each from an update of the window. A trip sets the pause flag
 * and turns the direction; the callback given to the camera starts a routine on the window, which
 * clears the flag after the pause.
 */
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.App.Cheats.Render;

/// <summary>Sends the map's camera back and forth between the last mission and the first.</summary>
internal sealed class MapAutoScroll(BaseCheatCategory category, MissionMarkerContainer missions, Component window)
{
    private const float PauseSeconds = 0.5f;

    private readonly ICameraController _camera = category.Resolve<ICameraController>();
    private readonly MetaCameraMovementController _movement = category.Resolve<MetaCameraMovementController>();
    private readonly IQuestMapHelper _helper = category.Resolve<IQuestMapHelper>();
    /// <summary>
    /// False at first, so the first trip goes to the last mission.
    /// </summary>
    private bool _isToStart;
    private bool _isPaused;

    public bool IsOn { get; set; }

    public void Update()
    {
        // A target that is set means the camera is already moving, and a new trip would cut in.
        if (!IsOn || _isPaused || missions.IsDestroyed || _movement.TargetPosition is not null)
            return;

        // With five markers this is index 0 or 4.
        var marker = missions.Markers[_isToStart ? 0 : ^1];
        (_isPaused, _isToStart) = (true, !_isToStart);
        _camera.SetCameraPosition(_helper.GetNewCameraPosition(marker.QuestView), () => window.StartRoutine(Pause()));
    }

    private IEnumerator<Hold> Pause()
    {
        yield return Hold.Seconds(PauseSeconds);
        _isPaused = false;
    }
}
