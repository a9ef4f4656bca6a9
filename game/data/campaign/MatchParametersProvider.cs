using Tolvek.Vantholm.Configs.Campaign.Interfaces;

namespace Tolvek.Vantholm.Match.Providers;

/// <summary>What the next or current match is. It outlives scene switches, and a restart reuses it as it stands.</summary>
public sealed class MatchParametersProvider
{
    public IMissionConfig? MissionConfig { get; private set; }

    public ILevelConfig? LevelConfig { get; private set; }

    public int Difficulty { get; private set; }

    public bool IsTutorial { get; private set; }

    public bool FromCampaign { get; private set; }

    public void SetParameters(
        IMissionConfig? missionConfig, ILevelConfig? levelConfig, int difficulty, bool isTutorial, bool fromCampaign)
    {
        MissionConfig = missionConfig;
        LevelConfig = levelConfig;
        Difficulty = difficulty;
        IsTutorial = isTutorial;
        FromCampaign = fromCampaign;
    }
}
