/*
 * Counts the tutorials, then plays the campaign through: it opens missions for as long as their
 * requirements are won, and reports those that stay locked.
 */
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>The campaign has one tutorial, and winning opens every mission in the end.</summary>
public sealed class CampaignRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var missions = content.Configs.Campaign.Missions;
        var tutorials = missions.OfType<TutorialMissionConfig>().Count();
        content.Require(tutorials == 1, ConfigFiles.Campaign, "one mission must be the tutorial");

        var locked = missions.ToList();
        var won = new HashSet<string>();
        // All holds for an empty list, so missions without requirements open first. Each pass
        // removes one mission, so the loop ends; two missions that require each other stay locked.
        while (locked.Find(mission => mission.UnlockByMissions.All(won.Contains)) is { } opened)
        {
            locked.Remove(opened);
            // A mission with this flag opens but is never won, so whatever requires it stays
            // locked.
            if (!opened.IsShowUnavailableLevelPopup)
                won.Add(opened.Id);
        }

        foreach (var mission in locked)
            content.Report(ConfigFiles.Mission(mission.Id), "it can never be unlocked");
    }
}
