/*
 * Checks two providers through what they announce: each test collects the announcements in a list
 * and compares the whole list, so a missing, extra or misordered one fails.
 */
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class MatchProvidersTests
{
    [Fact]
    public void Start_money_comes_only_in_a_match_and_spending_stops_at_nothing()
    {
        var state = new GameStateController();
        var money = new MoneyDataProvider(state);
        var amounts = new List<uint>();
        money.OnCurrencyChanged += amounts.Add;

        money.SetStartCurrencyCount(999);
        state.SetGameState(GameState.Match);
        money.SetStartCurrencyCount(100);
        money.AddCurrency(0);
        money.DecreaseCurrency(30);
        money.DecreaseCurrency(71);

        // The 999 set outside a match leaves no entry, adding 0 announces 100 again, and taking 71
        // from 70 ends at 0 instead of wrapping the uint.
        Assert.Equal([100u, 100, 70, 0], amounts);
    }

    [Fact]
    public void Only_a_new_wave_or_a_new_count_of_enemies_is_announced()
    {
        var signals = new SignalBus();
        var progress = new LevelProgressProvider(signals);
        var heard = new List<object>();
        signals.Declare<TutorialTriggerType>();
        signals.Subscribe<TutorialTriggerType>(trigger => heard.Add(trigger));
        progress.OnProgressChange += () => heard.Add((progress.CurrentWave, progress.WaveEnemiesLeft));

        // The tuple assigns from left to right, so the enemy count is heard while the wave is
        // still 0; the second pass sets the same values and must add nothing.
        for (var frame = 0; frame < 2; frame++)
            (progress.WaveEnemiesTotal, progress.WaveEnemiesLeft, progress.CurrentWave, progress.WaveIsActive) = (9, 7, 1, true);

        Assert.Equal([(0, 7), (1, 7), TutorialTriggerType.NewWave], heard);
    }
}
