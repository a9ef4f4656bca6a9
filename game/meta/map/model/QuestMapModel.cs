using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.Meta.CampaignMap.Model;

/// <summary>The map's markers by mission, and whose popup is open.</summary>
public sealed class QuestMapModel
{
    public Dictionary<string, MissionMarkerView> Markers { get; } = [];

    public bool IsViewOpened { get; set; }

    /// <summary>Kept after the popup has closed.</summary>
    public string OpenedViewId { get; set; } = "";

    public void AddMarker(MissionMarkerView marker) => Markers[marker.Id] = marker;

    public MissionMarkerView GetCurrentMarkerView() => Markers[OpenedViewId];

    public string GetCurrentMissionId() => GetCurrentMarkerView().Id;

    public void Unititialize() => Markers.Clear();
}
