/*
 * Gives callers the campaign graph and the ids of its missions, and holds the mission markers and
 * zone borders of the map as two lists.
 */
using Tolvek.Vantholm.Configs.Campaign.Graph;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>Marks the root of the campaign map.</summary>
public sealed class CampaignMapView(CampaignConfigGraph? campaignConfigGraph) : Component
{
    public CampaignConfigGraph? CampaignConfigGraph => campaignConfigGraph;

    /// <summary>
    /// Null without a graph; otherwise a lazy query that reads the missions again on each
    /// enumeration.
    /// </summary>
    public IEnumerable<string>? GetMissions() => campaignConfigGraph?.Missions.Select(mission => mission.Id);
}

public sealed class MissionMarkerContainer(IReadOnlyList<MissionMarkerView> markers, IReadOnlyList<ZoneBorderView> borders) : Component
{
    public IReadOnlyList<MissionMarkerView> Markers => markers;

    public IReadOnlyList<ZoneBorderView> Borders => borders;

    public List<string> GetMissionIds() => [.. markers.Select(marker => marker.Id)];
}
