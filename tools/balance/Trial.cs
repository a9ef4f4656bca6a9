using Quarn.Engine.Assets;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Balance;

/// <summary>One level, played in a game of its own by a bot that has what the levels before it would have earned.</summary>
public sealed record Trial(string Mission, int Difficulty)
{
    public int Seed { get; init; } = 1;

    public BotKind Bot { get; init; } = BotKind.Good;

    /// <summary>The bot has its hero, but has spent no stars.</summary>
    public bool HasStartGradesOnly { get; init; }

    /// <summary>The one tree from which the bot builds, if it is held to one.</summary>
    public string? OnlyTree { get; init; }

    public int FrameRate { get; init; } = Player.FramesPerSecond;

    /// <exception cref="InvalidOperationException">The game has logged an error.</exception>
    public MatchReport Play(Catalog catalog)
    {
        using var game = HeadlessGame.Open(Seed, catalog: catalog);
        game.FrameRate = FrameRate;
        game.SkipLessons();
        game.EditProfile(profile =>
        {
            new Progression(game.Configs).AdvanceTo(Mission, Difficulty, profile);
            foreach (var tree in game.Configs.TowerTrees.Where(_ => HasStartGradesOnly))
                profile.ResetGradeProgress(tree);
        });
        game.Start();
        game.EnterMission(Mission, Difficulty);

        var report = game.PlayMatch(Bot, onlyTree: OnlyTree);
        return game.Errors is [var error, ..] ? throw new InvalidOperationException($"{this}: {error}") : report;
    }
}
