/*
 * Lets the random bot play each listed mission for a limited time and fails if the game logs an
 * error.
 */
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class MonkeyTests
{
    public static TheoryData<int> Missions => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void Random_clicks_and_drags_log_no_error(int mission)
    {
        // The mission number fixes the whole setup, so a failure can be repeated: mission 5 gets
        // difficulty 2, seed 5 and the gunner.
        using var game = TestGame.InMatch($"Mission {mission}", difficulty: mission % 3, seed: mission, profile: profile =>
        {
            profile.UnlockGrades();
            profile.Recruit(mission % 2 == 0 ? "sergeant" : "gunner");
        });
        game.Get<IMoneyDataProvider>().AddCurrency(2000);

        game.PlayMatch(BotKind.Monkey, timeLimit: 60);

        Assert.DoesNotContain(game.Host.Logged, entry => entry.IsError);
    }
}
