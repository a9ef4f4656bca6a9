/*
 * Starts one scene switch, catches the incoming scene while its assembler is still at work, then
 * runs a second switch that unloads it. The theory does this for the meta, the match and the level
 * scene. A SceneUnloading handler notes how far the assembler had got, which proves that the scene
 * went half-built, and at the end the splash must be hidden.
 */
using Quarn.App.Assemblers;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Level.Assemblers;
using Tolvek.Vantholm.Match.Assemblers;
using Tolvek.Vantholm.Meta;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.App;

/// <summary>A scene that goes while it is still starting must not leave its splash over the next one.</summary>
public sealed class SplashLifetimeTests
{
    /// <param name="going">The scene that goes, and how far its assembler has got by then: its parts and its progress.</param>
    [Theory]
    [InlineData("meta", 0, 0)]
    [InlineData("match", 0, 0)]
    [InlineData("level", 1, 0)]
    public void A_scene_that_goes_while_it_starts_takes_its_splash_with_it(string going, int parts, float progress)
    {
        using var game = TestGame.InMeta();
        var (meta, match) = (game.Get<IMetaSceneLoader>(), game.Get<IMatchSceneLoader>());
        var mission = game.Configs.Campaign.Missions[1];
        // The match takes its mission and level from this provider, so they are set before a
        // switch to it begins.
        game.Get<MatchParametersProvider>()
            .SetParameters(mission, game.Configs.Levels.GetItem(mission.Levels[0]), 0, isTutorial: false, fromCampaign: true);
        var token = CancellationToken.None;

        Assembler? leaving = null;
        (int, float)? whenGone = null;
        game.Engine.Scenes.SceneUnloading += scene =>
        {
            // In the meta case the scene is unloaded twice. The first time leaving is still null
            // and nothing is noted; ??= then keeps the first real reading.
            if (scene.Key == (going == "level" ? mission.Scene : going == "meta" ? MetaSceneLoader.SceneKey : MatchSceneLoader.SceneKey))
                whenGone ??= leaving is null ? null : (leaving.ServicesCount, leaving.Progress);
        };

        if (going == "meta")
        {
            // Forget leaves this switch running, so the one below can cut in while it is under
            // way.
            Switch(() => meta.UnloadAsync(token), () => meta.LoadAsync(token)).Forget();
            leaving = Starting<MetaAssembler>(assembler => assembler.Progress < 1);
            game.Host.Finish(Switch(() => meta.UnloadAsync(token), () => match.LoadAsync(token)));
        }
        else
        {
            Switch(() => meta.UnloadAsync(token), () => match.LoadAsync(token)).Forget();
            // The level is not loaded by a call of its own: it comes with the match load and goes
            // with the match unload.
            leaving = going == "match"
                ? Starting<MatchAssembler>(assembler => assembler.ServicesCount == 0)
                : Starting<LevelAssembler>(assembler => assembler.ServicesCount == 1 && assembler.Progress < 1);
            game.Host.Finish(Switch(() => match.UnloadAsync(token), () => meta.LoadAsync(token)));
        }

        game.StepSeconds(1);
        Assert.Equal((parts, progress), whenGone);
        Assert.True(game.IsSplashHidden);

        T Starting<T>(Func<T, bool> condition) where T : Assembler
        {
            T? found = null;
            game.Host.StepUntil(() => (found = game.Engine.Scenes.TryResolve<T>()) is not null && condition(found));
            return found!;
        }

        static async Task Switch(Func<Task> away, Func<Task> to)
        {
            await away();
            await to();
        }
    }
}
