using Quarn.Engine.Desktop.Rendering;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Soak;

/// <summary>What the game holds on to while it shows the map.</summary>
public sealed record Holdings(int SceneObjects, int Subscriptions, int GlObjects, long ManagedKb);

public static class RoundTrips
{
    /// <summary>Goes from the map into a short fight and back again so many times, and takes stock.</summary>
    public static Holdings GoRounds(this HeadlessGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            GoRound(game);

        // The renderer lets go of a thing only long after it has last drawn it.
        Show(game, GlDevice.FramesKept + 1);
        return new Holdings(
            game.Engine.Scenes.Objects(includeInactive: true).Count(),
            game.Engine.Scenes.AppContainer!.Signals.SubscriptionCount,
            game.Renderer?.ObjectCount ?? 0,
            GC.GetTotalMemory(forceFullCollection: true) / 1024);
    }

    private static void GoRound(HeadlessGame game)
    {
        game.EnterMission("Mission 2", difficulty: 0);
        var match = new MatchPlayer(game);
        var bot = Bots.Create(BotKind.Good, match, game.Engine.Random.Shared);
        match.CallWave();
        while (match.States.TimeSinceStartMatch < 25)
            bot.Act();

        Show(game, frames: 1);
        game.Click(game.Engine.Scenes.FindNamed("PauseButton")!);
        game.Click<PausePopupViewModel>(vm => vm.OnLeaveButtonClick());
        game.WaitForScene(MetaSceneLoader.SceneKey);
        game.StepSeconds(5);
        Show(game, frames: 1);
    }

    private static void Show(HeadlessGame game, int frames)
    {
        for (var frame = 0; frame < frames && game.Renderer is not null; frame++)
            game.Draw();

        game.Renderer?.UpdatesTextures = false;
    }
}
