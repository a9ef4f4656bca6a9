namespace Assets.Scripts.Tolvek.Vantholm.Configs.Campaign;

/// <summary>The index of a level within its mission.</summary>
public enum MissionDifficulty
{
    Easy,
    Medium,
    Hard,
}
