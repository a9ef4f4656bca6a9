/*
 * Hands a mission's progress on to its zone and its quest marker, and turns a click on the quest
 * marker into an event that carries the mission's id.
 */
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>A mission on the map: its zone and its marker.</summary>
public sealed class MissionMarkerView(string id, ZoneMarkerView zoneView, QuestMarkerView questView) : Component
{
    public event Action<string>? OnViewClicked;

    public string Id => id;

    public ZoneMarkerView ZoneView => zoneView;

    public QuestMarkerView QuestView => questView;

    public QuestMarkerPosition QuestMarkerPosition => questView.QuestMarkerPosition;

    /// <summary>
    /// The zone needs only the state; the quest marker also takes the stars and keeps the position,
    /// which QuestMarkerPosition then reads back.
    /// </summary>
    public void ConfigureView(MissionProgressData mission, QuestMarkerPosition position, IGeneralConfigs configs)
    {
        zoneView.ConfigureView(mission.State, configs);
        questView.ConfigureView(mission, position);
    }

    protected override void OnStart() => questView.OnViewClicked += ClickView;

    /// <summary>
    /// Mirrors OnStart, so the quest marker keeps no reference to a destroyed view.
    /// </summary>
    protected override void OnDestroyed() => questView.OnViewClicked -= ClickView;

    private void ClickView() => OnViewClicked?.Invoke(id);
}
