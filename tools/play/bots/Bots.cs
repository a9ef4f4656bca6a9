namespace Tolvek.Vantholm.Tools.Play;

public enum BotKind
{
    Good,
    Idle,
    Monkey,
}

public interface IBot
{
    /// <summary>Makes one move, or waits. Either takes a frame at least.</summary>
    void Act();
}

public static class Bots
{
    public static IBot Create(BotKind kind, MatchPlayer match, RandomSource random) => kind switch
    {
        BotKind.Good => new GoodBot(match),
        BotKind.Idle => new IdleBot(match.Player),
        BotKind.Monkey => new MonkeyBot(match, random),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private sealed class IdleBot(Player player) : IBot
    {
        public void Act() => player.Step();
    }
}
