/*
 * Plays the start of the first lesson in a real window, with the mouse of a virtual display.
 * Because the outside process cannot be asked where its buttons are, Rehearse first plays the same
 * steps headless and returns their screen positions. The test then clicks those positions and
 * follows the game's progress through its log.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tests.Launcher;

public sealed class LauncherTests
{
    private const int Attempts = 60;

    [WindowFact]
    public void A_new_player_accepts_the_policy_and_builds_the_first_lessons_tower_with_a_real_mouse()
    {
        var (accept, card, site, rotate, apply) = Rehearse();
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var game = display.Start("Vantholm", "--data-dir", folder.Path, "--dev");
        var window = display.WindowTitled("Vantholm");

        // Nothing but the log tells how far the game has got, so each step is repeated until it shows there.
        Repeat(() => window.Click(accept), until: "player_battle_start");
        Repeat(() => window.Click(card), until: "player_first_click_build_tower_button");
        // Both ends are shifted by the same 60 units, so the drag still covers exactly the way
        // from the screen's centre to the site.
        window.Drag(Screen.Size / 2 - 60 * Vector2.UnitY, site - 60 * Vector2.UnitY);
        Repeat(() => Array.ForEach([rotate, apply], window.Click), until: "player_first_construct_tower");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotMatch("(?m)^(Error|Exception):", game.Errors);
        // The file is read only after the game has ended, when its events have been written out.
        Assert.Equal(["mg_nest"], new AnalyticsFile(folder.Path).Read("player_first_construct_tower", "tower_id"));

        // Any stops at the first attempt that shows in the log. Each failed one waits about a
        // second, so 60 attempts allow roughly a minute.
        void Repeat(Action step, string until) => Assert.True(
            Enumerable.Range(0, Attempts).Any(_ =>
            {
                step();
                return game.LogsSoon(until);
            }),
            $"The game never got to {until}.\n{game.Errors}");
    }

    /// <summary>Plays the same steps headless, to learn where on the screen each of them is.</summary>
    private static (Vector2 Accept, Vector2 Card, Vector2 Site, Vector2 Rotate, Vector2 Apply) Rehearse()
    {
        using var game = new TestGame().Start();
        var accept = Locate(() => game.PointOn<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick()));
        game.Click(accept);
        game.WaitForScene(MatchSceneLoader.SceneKey);

        var (pupil, frame) = (new PupilBot(game), game.Get<TutorialButtonClickWaitViewModel>());
        var site = game.PointOf(game.Get<ILevelDataProvider>().TransformsData.FirstTutorialTowerPoints[0].Position);
        // The order matters: tuple elements are evaluated from left to right, and each NextFramed
        // clicks what it finds, which brings up the next button.
        return (accept, NextFramed(), site, NextFramed(), NextFramed());

        Vector2 NextFramed()
        {
            // Until a frame shows, the pupil follows the other overlays. Having nothing to follow
            // is tolerated for the first 60 moves only.
            for (var moves = 0; !game.TryWaitUntil(() => frame.IsEnabled, Player.Moment); moves++)
                Assert.True(pupil.TryFollow() || moves < Attempts, "The lesson frames nothing more.");

            game.StepSeconds(Player.Moment);
            var middle = frame.RectTransformCenter.OnScreen.Center;
            game.Click(middle);
            return middle;
        }

        Vector2 Locate(Func<Vector2?> find) => game.Aim(find, seconds: 5) ?? throw new TimeoutException("A button is out of reach.");
    }
}
