/*
 * Keeps the counters that the battle reports read, each changed by a call from the code where the
 * thing happens. Nothing resets itself between matches: TowerTurnsReset and ResetHeroData have to
 * be called, while the battle count only grows.
 */
namespace Tolvek.Vantholm.Analytics;

/// <summary>Counts what the reports of a match will need. It lives as long as the application, and saves nothing.</summary>
public interface IMatchAnalyticsHelper
{
    int BattleCount { get; }

    bool IsFirstMatch { get; }

    /// <summary>The towers of this match that were turned before they were built.</summary>
    int TowerTurnCount { get; }

    int HeroDeathCount { get; }

    int HeroDamageTotal { get; }

    int HeroAbilityUsesCount { get; }

    void IncreaseBattleCount();

    void TowerTurnsReset();

    void TowerTurned();

    void TowerBuilt();

    void TowerBuildCanceled();

    void IncreaseHeroDeath();

    void ResetHeroData();

    void SetHeroDamage(int damage);

    void IncreaseHeroAbilityUsage();
}

public sealed class MatchAnalyticsHelper : IMatchAnalyticsHelper
{
    /// <summary>
    /// Marks that the tower being placed has been turned. Building or canceling clears it, so the
    /// next tower starts afresh.
    /// </summary>
    private bool _wasTurned;

    public int BattleCount { get; private set; }

    /// <summary>
    /// False before the first battle is counted, true at 1, and false again from 2 on.
    /// </summary>
    public bool IsFirstMatch => BattleCount == 1;

    public int TowerTurnCount { get; private set; }

    public int HeroDeathCount { get; private set; }

    public int HeroDamageTotal { get; private set; }

    public int HeroAbilityUsesCount { get; private set; }

    public void IncreaseBattleCount() => BattleCount++;

    public void TowerTurnsReset() => TowerTurnCount = 0;

    public void TowerTurned() => _wasTurned = true;

    /// <summary>
    /// Counts towers, not turns: one turned three times and then built adds 1.
    /// </summary>
    public void TowerBuilt()
    {
        if (_wasTurned)
            TowerTurnCount++;

        _wasTurned = false;
    }

    public void TowerBuildCanceled() => _wasTurned = false;

    public void IncreaseHeroDeath() => HeroDeathCount++;

    public void ResetHeroData() => HeroDamageTotal = HeroAbilityUsesCount = HeroDeathCount = 0;

    /// <summary>
    /// Replaces the total instead of adding to it: 30 and then 50 leaves 50.
    /// </summary>
    public void SetHeroDamage(int damage) => HeroDamageTotal = damage;

    public void IncreaseHeroAbilityUsage() => HeroAbilityUsesCount++;
}
