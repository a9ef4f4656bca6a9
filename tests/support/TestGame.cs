using Quarn.Engine.Assets;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>The whole game on a <see cref="TestHost"/>, with a player at it. Any error that it logs fails the test.</summary>
public sealed class TestGame : Player, IDisposable
{
    /// <summary>A game that has not started yet, so that its profile can still be edited.</summary>
    /// <param name="dataFolder">A folder that outlasts the game, for tests that start it twice.</param>
    /// <param name="seed">The origin of every random source.</param>
    /// <param name="adjust">Changes any other option of the host.</param>
    public TestGame(string? dataFolder = null, int seed = 1, Func<HostOptions, HostOptions>? adjust = null)
        : this(new TestHost(Catalog, seed, dataFolder, adjust))
    {
    }

    private TestGame(TestHost host)
        : base(host.Engine) => Host = host;

    /// <summary>Shared, which saves laying out each map again for every test.</summary>
    public static Catalog Catalog { get; } = GameCatalog.Create();

    public TestHost Host { get; }

    public IPlayerProfileProvider Profile => Get<IPlayerProfileProvider>();

    /// <summary>The game of a player who is past the policy and the lessons, with the meta on the screen.</summary>
    public static TestGame InMeta(Action<IPlayerProfileProvider>? profile = null, int seed = 1) => Prepared(profile, seed, game =>
        game.WaitForScene(MetaSceneLoader.SceneKey));

    /// <summary>The same player's game, at the start of a match.</summary>
    public static TestGame InMatch(
        string mission = "Mission 1", int difficulty = 0, Action<IPlayerProfileProvider>? profile = null, int seed = 1) =>
        Prepared(profile, seed, game => game.EnterMission(mission, difficulty));

    /// <summary>Starts as the launcher does.</summary>
    public TestGame Start(LogSettings? logs = null)
    {
        GameCatalog.Start(Engine, logs);
        return this;
    }

    public void Dispose() => Host.Dispose();

    private static TestGame Prepared(Action<IPlayerProfileProvider>? profile, int seed, Action<TestGame> arrive)
    {
        var game = new TestGame(seed: seed);
        try
        {
            game.SkipLessons();
            if (profile is not null)
                game.EditProfile(profile);

            arrive(game.Start());
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
