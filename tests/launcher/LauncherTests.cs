using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Launcher;

public sealed class LauncherTests
{
    private const int Attempts = 60;

    [WindowFact]
    public void A_new_player_accepts_the_policy_and_builds_a_tower_with_a_real_mouse()
    {
        var (accept, card, site, apply) = Rehearse();
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var game = display.Start("Vantholm", "--data-dir", folder.Path, "--dev");
        var window = display.WindowTitled("Vantholm");

        // Nothing but the log tells how far the game has got, so each step is repeated until it shows there.
        Repeat(() => window.Click(accept), until: "player_battle_start");
        Repeat(() => window.Click(card), until: "player_first_click_build_tower_button");
        window.Drag(Screen.Size / 2 - 60 * Vector2.UnitY, site - 60 * Vector2.UnitY);
        Repeat(() => window.Click(apply), until: "player_first_construct_tower");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotMatch("(?m)^(Error|Exception):", game.Errors);
        Assert.Equal(["mg_nest"], new AnalyticsFile(folder.Path).Read("player_first_construct_tower", "tower_id"));

        void Repeat(Action step, string until) => Assert.True(
            Enumerable.Range(0, Attempts).Any(_ =>
            {
                step();
                return game.LogsSoon(until);
            }),
            $"The game never got to {until}.\n{game.Errors}");
    }

    /// <summary>Plays the same steps headless, to learn where on the screen each of them is.</summary>
    private static (Vector2 Accept, Vector2 Card, Vector2 Site, Vector2 Apply) Rehearse()
    {
        using var game = new TestGame().Start();
        var accept = Locate(() => game.PointOn<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick()));
        game.Click(accept);
        game.WaitForScene(MatchSceneLoader.SceneKey);

        var card = Locate(() => game.PointOn<TowerButtonViewModel>(vm => vm.OnTowerButtonClick()));
        var site = game.Get<ILevelDataProvider>().TransformsData.FirstTutorialTowerPoints[0].Position;
        Assert.True(new MatchPlayer(game).Place("infantry", site));
        return (accept, card, game.PointOf(site), Locate(() => game.PointOn<BuildTowerPanelViewModel>(vm => vm.OnApplyBuildTowerButtonClick())));

        Vector2 Locate(Func<Vector2?> find) => game.Aim(find, seconds: 5) ?? throw new TimeoutException("A button is out of reach.");
    }
}
