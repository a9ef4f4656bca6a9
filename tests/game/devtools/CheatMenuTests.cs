/*
 * Works the developer cheat menu in a running game by simulated key presses, clicks and drags, and
 * reads the outcome from the game's own services and scene objects. The helpers of Developer start
 * a development game in the meta scene or in a match, open the menu with F2 and find widgets by
 * their text. Each test starts its own game and walks one path: back through the menu, the
 * floating windows, the quality and training windows, or the quality toggles.
 */
using Assets.Scripts.Tolvek.Vantholm.Quality;
using Quarn.Engine.Input;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.Vfx;
using Tolvek.Vantholm.Quality;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.DevTools;

public sealed class CheatMenuTests
{
    [Fact]
    public void Back_leads_from_a_category_to_the_main_window_and_from_there_out()
    {
        using var game = Developer.InMeta();
        string[] categories = ["App", "Bots", "Quality", "Match", "Meta"];
        Assert.Empty(Buttons());

        game.Host.Press(KeyCode.F2);
        Assert.Equal(categories, Buttons());

        game.Use("App");
        Assert.Equal(["Quality Settings"], Buttons());

        // The same handler serves both steps: from a category it returns to the category list, and
        // from that list it closes the menu.
        game.Click<CheatWindowViewModel>(vm => vm.BackToMainScreenHandler());
        Assert.Equal(categories, Buttons());

        game.Click<CheatWindowViewModel>(vm => vm.BackToMainScreenHandler());
        Assert.Empty(Buttons());

        IEnumerable<string> Buttons() => game.Engine.Scenes.AllOf<CheatButtonViewModel>().Select(button => button.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_window_opens_is_dragged_and_closes_without_an_error(bool inMatch)
    {
        using var game = inMatch ? Developer.InMatch() : Developer.InMeta();
        (string, string)[] windows =
        [
            ("App", "Quality Settings"), ("Bots", "Training Mode"), ("Match", "Waves"), ("Match", "Spawn towers"),
            ("Meta", "Tutorial"), ("Meta", "Toggle Map Renderers"),
        ];

        foreach (var (category, button) in windows)
        {
            var window = game.OpenWindow(category, button);
            Assert.StartsWith(button, window.WindowName, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain(window.Owner.AllBelow<UiText>(), text => text.IsClipped);

            // The window is gripped at the centre of its header and must follow the pointer by the
            // same amount, (200, -50), to within 0.1.
            var (before, grip) = (window.Position, window.Owner.FindChild("Header")!.Get<UiRect>().OnScreen.Center);
            game.Drag(grip, grip + new Vector2(200, -50));
            Assert.Equal(0, Vector2.Distance(before + new Vector2(200, -50), window.Position), 0.1f);

            game.Click<CheatDebugWindowViewModel>(vm => vm.ExitHandler());
            Assert.Empty(game.Windows);
        }
    }

    [Fact]
    public void The_quality_settings_act_and_a_drop_down_applies_the_option_that_it_shows()
    {
        using var game = Developer.InMeta();
        var quality = game.Get<IQualityService>();
        quality.AutoChangeEnabled = true;
        // The frame rate shown in the window needs frames to measure; after 1.1 seconds it must
        // read 60 or 61.
        game.StepSeconds(1.1f);
        var window = game.OpenWindow("App", "Quality Settings");
        Assert.Matches("^Current FPS 6[01]$", window.Owner.FindBelow<CheatInputFieldViewModel>()!.HolderText);

        game.Use("Auto change quality");
        Assert.False(quality.AutoChangeEnabled);

        game.Click(game.Control("Apply").Parent!.FindBelow<UiTextInput>()!.Owner);
        game.Host.Type("30");
        game.Use("Apply");
        Assert.Equal(30, game.Engine.Application.TargetFrameRate);

        // The level is changed without the window, so the drop-down still shows High; the button
        // applies that shown option, whatever the current level is.
        quality.SetQualityLevel(QualityLevel.Low);
        game.Use("Switch App");
        Assert.Equal(QualityLevel.High, quality.CurrentLevel);

        // NotDefined leaves the level at High and turns automatic changing, switched off above,
        // back on.
        game.Pick("Switch App", nameof(QualityLevel.NotDefined));
        game.Use("Switch App");
        Assert.Equal((QualityLevel.High, true), (quality.CurrentLevel, quality.AutoChangeEnabled));

        game.Pick("Switch Quarn", "Low");
        game.Use("Switch Quarn");
        Assert.Equal((QualityLevel.High, QualityPreset.Low), (quality.CurrentLevel, game.Engine.Graphics.Quality));
    }

    [Fact]
    public void Training_sets_the_time_scale_and_restarts_a_match_only_where_there_is_one()
    {
        using var game = Developer.InMeta();
        game.OpenWindow("Bots", "Training Mode");
        game.Use("Restart match");
        game.Use("TimeScale x3");
        Assert.Equal(3, game.Engine.Clock.TimeScale);
        game.Use("TimeScale x1");
        Assert.Equal(1, game.Engine.Clock.TimeScale);

        game.EnterMission("Mission 1", difficulty: 0);
        var first = game.Engine.Scenes.Find(MatchSceneLoader.SceneKey);
        game.Use("Restart match");
        // Comparing with the first scene keeps the wait from ending on the old match, and the
        // splash must be gone too before the restart counts as done.
        game.WaitUntil(() => game.Engine.Scenes.Find(MatchSceneLoader.SceneKey) is { } match && match != first && game.IsSplashHidden);
    }

    [Fact]
    public void Each_quality_toggle_switches_its_own_part_of_a_match_off_and_on()
    {
        using var game = Developer.InMatch();
        var level = game.Get<ILevelDataProvider>();
        var water = game.Host.Add(new WaterView());
        var tank = game.Engine.Assets.Load<Template>("unit_tank").Instantiate(level.TransformsData.UnitsParent);
        var stamp = tank.Subtree().First(part => part.Name == "Track").Get<Renderer>();
        var (view, hq) = (tank.Get<UnitView>(), game.Find<HQView>());
        // "Enable soldiers" switches off the parent of the tank, yet the tank's own checks must
        // stay true then, so they have to read local flags and not the effective state. Checks
        // with Any or an or-condition turn false only when all of their pieces are off.
        Dictionary<string, Func<bool>> parts = new()
        {
            ["Enable muzzle"] = () => view.IsMuzzleEnabled,
            ["Enable hit"] = () => view.IsHitEnabled,
            ["Enable trail"] = () => view.IsTrailEnabled,
            ["Enable vfx"] = () => game.Get<VfxService>().IsVfxEnabled,
            ["Enable trails"] = () => level.Map.Owner.Get<Renderer>().Enabled || game.Find<StamperCameraView>().Owner.ActiveSelf,
            ["Enable water"] = () => water.Owner.ActiveSelf,
            ["Enable shadows"] = () => game.Engine.Graphics.Quality.Shadows,
            ["Enable UI"] = () => game.Find<UiView>().Owner.ActiveSelf,
            ["Enable soldiers"] = () => level.TransformsData.UnitsParent.Owner.ActiveSelf,
            ["Enable tower"] = () => level.TransformsData.TowersParent.Owner.ActiveSelf,
            ["Enable units skinned renderers"] = () => tank.Get<EnemyBlink>().RenderersForTestCheats.Any(part => part.Enabled),
            ["Enable units additional renderers"] = () => stamp.Enabled,
            ["Enable units inner vfx"] = () => tank.AllBelow<ParticleSystem>().Any(system => system.Enabled),
            ["Enable HQ"] = () => hq.Owner.ActiveSelf,
        };

        game.OpenCategory("Quality");
        foreach (var toggle in parts.Keys)
        {
            game.Use(toggle);
            // The exact list catches both faults: a toggle that does nothing gives an empty list,
            // and one that reaches too far adds a name.
            Assert.Equal([toggle], parts.Keys.Where(name => !parts[name]()));
            Assert.True(tank.FindBelow<BlobShadow>()!.Enabled);
            game.Use(toggle);
        }

        // The next round would notice a part left off, but the last toggle has no next round, so
        // all are checked once more.
        Assert.All(parts.Values, isOn => Assert.True(isOn()));
    }
}
