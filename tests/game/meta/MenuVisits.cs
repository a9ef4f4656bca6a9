using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Meta;

/// <summary>Brings a player to the meta's screens.</summary>
internal static class MenuVisits
{
    /// <summary>Starts the game on a folder, which may hold what an earlier visit has saved.</summary>
    public static TestGame Visit(
        TemporaryFolder folder, Action<IPlayerProfileProvider>? profile = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        var game = new TestGame(folder.Path, adjust: adjust);
        game.SkipLessons();
        if (profile is not null)
            game.EditProfile(profile);

        game.Start().WaitForScene(MetaSceneLoader.SceneKey);
        return game;
    }

    public static void AddTokens(this IPlayerProfileProvider profile, string heroId, int count) =>
        profile.CollectReward("token_" + heroId, count, saveData: true, isCheat: false);
}
