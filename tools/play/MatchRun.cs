namespace Tolvek.Vantholm.Tools.Play;

public enum MatchOutcome
{
    Win,
    Lose,
    Timeout,
}

/// <summary>How a match stood in the frame in which it ended. Its seconds are those of the match's own clock.</summary>
public sealed record MatchReport(MatchOutcome Result, float Seconds, int HqHealth, ulong StateHash);

public static class MatchRun
{
    public const float UsualTimeLimit = 20 * 60;

    /// <summary>Lets a bot play the loaded match to its end. After a restart, a new bot of the same kind takes over.</summary>
    /// <param name="player">Its match has just begun.</param>
    /// <param name="kind">Who plays.</param>
    /// <param name="timeLimit">In simulated seconds, pauses and restarts included.</param>
    /// <param name="onlyTree">Holds a bot that plans its defence to one tree of towers.</param>
    public static MatchReport PlayMatch(this Player player, BotKind kind, float timeLimit = UsualTimeLimit, string? onlyTree = null)
    {
        var deadline = player.Engine.Clock.RealTime + timeLimit;
        var random = player.Engine.Random.Create("Bot");
        while (true)
        {
            var match = new MatchPlayer(player);
            if (Play(match, Bots.Create(kind, match, random, onlyTree), deadline) is { } report)
                return report;

            player.WaitUntil(() => !player.IsSplashHidden);
            player.WaitUntil(() => player.IsSplashHidden);
        }
    }

    /// <summary>Gives no report for a match that is restarted. The deadline is a time of the host's real clock.</summary>
    public static MatchReport? Play(MatchPlayer match, IBot bot, double deadline)
    {
        var headquarters = match.Player.Get<IHeadquarterProvider>();
        MatchReport? report = null;

        // A bot is often in the middle of a move when the match ends.
        match.Player.FrameEnded += Watch;
        try
        {
            while (report is null && match.States.CurrentGameState != GameState.RestartMatch)
                bot.Act();

            return report;
        }
        finally
        {
            match.Player.FrameEnded -= Watch;
        }

        void Watch()
        {
            MatchOutcome? outcome = match.States.CurrentGameState switch
            {
                GameState.WinMatch => MatchOutcome.Win,
                GameState.LoseMatch => MatchOutcome.Lose,
                GameState.Match when match.Player.Engine.Clock.RealTime >= deadline => MatchOutcome.Timeout,
                _ => null,
            };
            if (outcome is { } result)
                report ??= new MatchReport(result, match.States.TimeSinceStartMatch, headquarters.Health, StateHash.Of(match.World));
        }
    }
}
