/*
 * Runs the game without a player in three stages: rounds between map and match in one game, then
 * screens held untouched if asked for, then random input under one seed after another. Each stage
 * opens its own games, disposes of them, and returns what ReportErrors gives, which the action
 * merges into the exit code. The seed alone decides the language and the profile that a game of
 * the first or last stage begins with.
 */
using System.CommandLine;
using Quarn.Engine.Assets;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Soak;

public sealed class SoakCommand : Command
{
    private const int FramesPerSeed = 50_000;

    private readonly Option<int> _frames = new("--frames")
    {
        Description = $"Of random input, with a new game and seed every {FramesPerSeed}.",
        DefaultValueFactory = _ => 1_000_000,
    };

    private readonly Option<int> _rounds = new("--rounds") { Description = "From the map to a match and back.", DefaultValueFactory = _ => 30 };

    /// <summary>
    /// There is no default, so the value is 0 unless given, and the action then holds no screen.
    /// </summary>
    private readonly Option<int> _hold = new("--hold")
    {
        Description = $"Minutes of drawn frames on each of the screens {string.Join(", ", Holding.Screens)}, untouched, to see whether memory grows.",
    };

    private readonly int _framesInAMinute;

    /// <param name="framesInAMinute">Fewer than a minute's frames make each minute of the hold shorter, for a test.</param>
    public SoakCommand(int framesInAMinute = 60 * Player.FramesPerSecond)
        : base("soak", "Look for faults under random input, and for leaks. It needs no display.")
    {
        _framesInAMinute = framesInAMinute;
        Add(_frames);
        Add(_rounds);
        Add(_hold);
        SetAction(arguments =>
        {
            var (catalog, output) = (GameCatalog.Create(), arguments.InvocationConfiguration.Output);
            // Results are merged with |=, so a later stage that ends well does not wipe out an
            // earlier failure, and the stages after a failure still run.
            var exitCode = LookForLeaks(catalog, arguments.GetValue(_rounds), output);
            foreach (var screen in arguments.GetValue(_hold) > 0 ? Holding.Screens : [])
                exitCode |= Hold(catalog, screen, arguments.GetValue(_hold), output);

            // 120,000 frames make seeds 1, 2 and 3 with 50,000, 50,000 and 20,000 frames; zero
            // frames play no game.
            for (var (seed, left) = (1, arguments.GetValue(_frames)); left > 0; seed++, left -= FramesPerSeed)
                exitCode |= Wander(catalog, seed, Math.Min(left, FramesPerSeed), output);

            return exitCode;
        });
    }

    private static int LookForLeaks(Catalog catalog, int rounds, TextWriter output)
    {
        // The first stock is taken after two rounds, so with no more than that there is nothing to
        // compare it with.
        if (rounds <= 2)
            return 0;

        using var game = Begin(catalog, seed: 0, isDrawn: true);
        var (early, last) = (game.GoRounds(2), game.GoRounds(rounds - 2));
        output.WriteLine($"round 2: {early}\nround {rounds}: {last}");

        // The runtime's own caches settle slowly.
        if (last with { ManagedKb = early.ManagedKb } != early || last.ManagedKb > early.ManagedKb * 1.02)
            Log.Error("Something is kept from one match to the next.");

        return game.ReportErrors(output);
    }

    private int Hold(Catalog catalog, string screen, int minutes, TextWriter output)
    {
        using var game = Holding.Open(screen, catalog);
        var standings = game.Hold(minutes, _framesInAMinute);
        foreach (var standing in standings)
            output.WriteLine($"{screen} {standing}");

        if (!Holding.IsFlat(standings))
            Log.Error($"The {screen} screen grows while it stands.");

        return game.ReportErrors(output);
    }

    private static int Wander(Catalog catalog, int seed, int frames, TextWriter output)
    {
        using var game = Begin(catalog, seed, isDrawn: false);
        var wanderer = new Wanderer(game);
        try
        {
            wanderer.Wander(frames);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            Log.Error($"The player is stuck: {failure}");
        }

        output.WriteLine($"seed {seed}: {frames} frames, {wanderer.Matches} matches, {game.Errors.Count} errors");
        return game.ReportErrors(output);
    }

    /// <summary>A player who is some way in, by the seed, and has things to spend.</summary>
    private static HeadlessGame Begin(Catalog catalog, int seed, bool isDrawn)
    {
        var game = HeadlessGame.Open(seed, isDrawn, catalog: catalog, language: seed % 2 == 0 ? "ru" : "en");
        game.SkipLessons();
        // Seed 10 completes 10 % 9 = 1 mission at level index 1 and recruits the hero at index 1;
        // a multiple of 9 completes none. ElementAt needs at least three heroes in the configs.
        game.EditProfile(profile =>
        {
            foreach (var mission in game.Configs.Campaign.Missions.Take(seed % 9))
                profile.CompleteMission(mission.Id, completedLevelIndex: seed % 3, out _, out _);

            profile.Recruit(game.Configs.Heroes.Ids.ElementAt(seed % 3));
        });
        game.Start();
        return game;
    }
}
