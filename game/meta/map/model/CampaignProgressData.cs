/*
 * Derives a state and a star count for the campaign's missions from one stored progress. The
 * constructor works in two passes: the first marks what has been won, and the second unlocks or
 * shows the rest by what is passed. The result is a snapshot, so two of them built from different
 * stored progress can be compared.
 */
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

namespace Tolvek.Vantholm.Meta.CampaignMap.Model;

public enum MissionState
{
    /// <summary>Won on at least one difficulty.</summary>
    Passed,
    Available,

    /// <summary>Seen, but still locked.</summary>
    NotAvailable,
    Hidden,
}

public sealed class MissionProgressData
{
    public MissionState State { get; private set; } = MissionState.Hidden;

    public int Stars { get; private set; }

    public void SetProgress(ProfileMissionProgress progress)
    {
        Stars = progress.CountStars();
        // A mission that was tried but not won stays Hidden here, so the second pass judges it
        // like an untouched one.
        State = Stars > 0 ? MissionState.Passed : MissionState.Hidden;
    }

    public void UnlockMission()
    {
        if (State != MissionState.Passed)
            State = MissionState.Available;
    }

    public void ShowMission()
    {
        if (State == MissionState.Hidden)
            State = MissionState.NotAvailable;
    }
}

/// <summary>How each mission stands on the map, worked out from a stored progress and the campaign's links.</summary>
public sealed class CampaignProgressData
{
    private readonly Dictionary<string, MissionProgressData> _missions = [];

    public CampaignProgressData(ProfileCampaignProgress progress, ICampaignConfig campaign)
    {
        foreach (var mission in campaign.Missions)
        {
            _missions.Add(mission.Id, new MissionProgressData());
            if (progress.MissionsProgress.TryGetValue(mission.Id, out var record))
                _missions[mission.Id].SetProgress(record);
        }

        // This pass adds no Passed state, so the order of the missions does not matter. If only A
        // is won, B unlocked by A becomes Available, C unlocked by B but shown by A becomes
        // NotAvailable, and D unlocked and shown by B stays Hidden.
        foreach (var mission in campaign.Missions.Where(mission => GetState(mission.Id) == MissionState.Hidden))
        {
            if (ArePassed(mission.UnlockByMissions))
                _missions[mission.Id].UnlockMission();
            else if (ArePassed(mission.ShownByMissions))
                _missions[mission.Id].ShowMission();
        }
    }

    public MissionState GetState(string missionId) =>
        _missions.GetValueOrDefault(missionId)?.State
        ?? throw new InvalidOperationException("Can't get state for mission " + missionId);

    public MissionProgressData GetMission(string missionId) =>
        _missions.GetValueOrDefault(missionId)
        ?? throw new InvalidOperationException("Can't get mission progress data with id " + missionId);

    public int GetStars() => _missions.Values.Sum(mission => mission.Stars);

    /// <summary>
    /// An empty list counts as passed, so a mission that names no UnlockByMissions is open from the
    /// start. An id that the campaign lacks throws.
    /// </summary>
    private bool ArePassed(IReadOnlyList<string> missionIds) => missionIds.All(id => _missions[id].State == MissionState.Passed);
}
