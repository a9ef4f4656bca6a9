/*
 * Sets and lifts the fog over zones through the markers in QuestMapModel, so these must be
 * registered there first; an id without a marker throws.
 */
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.Services.ProgressAnimation;

public interface ICampaignFog
{
    void PrepareFog(IReadOnlyList<string> zoneIds, CampaignProgressData progress);

    void RevealFog(string zoneId);
}

public sealed class CampaignFogController(QuestMapModel model) : ICampaignFog
{
    public void PrepareFog(IReadOnlyList<string> zoneIds, CampaignProgressData progress)
    {
        foreach (var id in zoneIds)
            model.Markers[id].ZoneView.ConfigureFog(progress.GetMission(id).State);
    }

    public void RevealFog(string zoneId) => model.Markers[zoneId].ZoneView.RevealZone();
}
