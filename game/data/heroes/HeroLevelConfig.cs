namespace Tolvek.Vantholm.Configs.Match;

public sealed class HeroLevelConfig : AllAbilities
{
    /// <summary>Tokens to reach this level from the one below; for the first level, to collect the hero.</summary>
    public int TokensNeeded { get; init; }

    /// <summary>How many enemies the hero can draw on itself at once.</summary>
    public int EnemyCountForAgro { get; init; } = 2;

    /// <summary>Seconds from the hero's death to its return.</summary>
    public int RebornDelay { get; init; } = 10;

    /// <summary>Added to <see cref="RebornDelay"/> to time the effect, which starts before the hero appears.</summary>
    public float RebornDelayVfxDelta { get; init; } = -0.5f;
}
