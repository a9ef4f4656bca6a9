namespace Tolvek.Vantholm.Tools.Play;

public enum BotKind
{
    Good,

    /// <summary>Stands for a newcomer: it is slow, overlooks most of the ground and leaves the hero where he is.</summary>
    Casual,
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
    private const float ShareOfGroundNoticed = 0.04f;

    public static IBot Create(BotKind kind, MatchPlayer match, RandomSource random, string? onlyTree = null) => kind switch
    {
        BotKind.Good => new BuilderBot(match, new DefencePlanner(match, onlyTree), new HeroPilot(match), secondsToThink: 0.5f),
        BotKind.Casual => new BuilderBot(
            match, new DefencePlanner(match, onlyTree, () => random.NextFloat() < ShareOfGroundNoticed), hero: null, secondsToThink: 5),
        BotKind.Idle => new IdleBot(match.Player),
        BotKind.Monkey => new MonkeyBot(match, random),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private sealed class IdleBot(Player player) : IBot
    {
        public void Act() => player.Step();
    }
}
