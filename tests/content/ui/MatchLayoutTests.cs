/*
 * Checks the match's interface as laid out in a running game: texts, overlaps with panels and
 * roads, presses, drags and allocations. Most tests enter a match, set view models or click
 * controls, step some frames so that the layout follows, and then compare rectangles in screen
 * units. WithHero prepares a profile where the hero panel is needed, and Named finds elements by
 * the name of their scene object.
 */
using Quarn.App.Configs;
using Quarn.App.UI;
using Quarn.Ecs;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Quality;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Content.UI;

public sealed class MatchLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void No_text_is_clipped_or_shown_as_a_key_with_every_panel_open(string language)
    {
        using var game = new TestGame(adjust: options => options with { Platform = new HeadlessPlatform { SystemLanguage = language } });
        game.SkipLessons();
        game.EditProfile(WithHero);
        game.Start().EnterMission("Mission 1", 0);

        var (overview, comparison) = (game.Find<OverviewTowerViewModel>(), game.Find<TowerGradesDiffViewModel>());
        var resources = game.Get<IResourceProvider>();
        game.Find<HeroViewModel>().Abilities[0].OutlineEnabled = true;
        // Panels and popups are opened together by setting their state directly, so one pass over
        // the scene's texts covers them all.
        game.Find<BuildTowerPanelViewModel>().IsPlacing = overview.IsVisible = comparison.IsVisible = true;
        MonoViewModel[] popups = [game.Find<PausePopupViewModel>(), game.Find<RestartPopupViewModel>(), game.Find<LevelEndViewModel>()];
        Array.ForEach(popups, popup => popup.SetActive(true));

        // Supplies one grade view, which is then filled with each tower's name and price in turn.
        var grade = overview.Grades.Pop();
        // Each tower in turn fills the same panels; even ones show a win and the selected sell
        // button, odd ones the other state.
        foreach (var (index, tower) in game.Configs.Towers.Index())
        {
            (grade.Name, grade.Price) = (tower.Name, tower.Price);
            game.Find<LevelEndViewModel>().IsWin = overview.IsSellButtonSelected = index % 2 == 0;
            AbilitiesUiUtility.UpdateAttackAbilityInfo(comparison.AttackAbilitiesInfo, tower);
            AbilitiesUiUtility.UpdateAttackPriorityInfo(comparison.AttackPriorityInfo, tower, resources.LoadIcon, default);
            AbilitiesUiUtility.UpdateDamageAbilityInfo(comparison.DamageAbilitiesInfo, tower, resources.LoadIcon, default,
                game.Get<IHintService>());
            foreach (var ability in comparison.DamageAbilitiesInfo.DamageAbilityInfoViews)
                ability.HintVisible = true;

            // The new texts are judged only after three frames have taken them up.
            game.Step(3);

            // Localisation keys such as tutorial_collect_hero contain an underscore, so one in a
            // shown text means that a translation is missing.
            Assert.All(game.Engine.Scenes.AllOf<UiText>(), text =>
                Assert.False(text.IsClipped || text.Text?.Contains('_') == true, text.Text));
        }
    }

    [Fact]
    public void Every_control_reports_its_presses_so_that_none_reaches_the_ground()
    {
        using var game = TestGame.InMatch(profile: WithHero);
        // Adds a grade to the overview, so that its controls are among those examined.
        game.Find<OverviewTowerViewModel>().Grades.Pop();

        // Inactive controls are included, since a panel that is closed now can be opened later.
        var controls = game.Find<UiView>().Owner.AllBelow<UiControl>(includeInactive: true).Select(control => control.Owner).ToList();

        // Proves that the search reached the controls, as the check below would pass on an empty
        // list.
        Assert.Contains(controls, control => control.Name == "CallWave");
        // The handler is looked for on the control's own object, so a new control without one
        // fails under its name.
        Assert.All(controls, control => Assert.True(control.Find<PointerClickEventHandler>() is not null, control.Name));
    }

    [Fact]
    public void A_card_that_is_dragged_onto_the_field_carries_its_tower_there_while_the_menu_closes()
    {
        using var game = TestGame.InMatch();
        var (card, spot) = (Named(game, "TowerCard_infantry"), new Vector2(900, 600));

        game.Drag(game.PointOn(card)!.Value, spot, frames: 60);
        game.Step();

        // The build panel must end within one unit of where the card was dropped.
        Assert.Equal(0, Vector2.Distance(spot, game.Find<BuildTowerPanelViewModel>().Position.XY), 1.0);
        // No point on the card can be clicked any more, which shows that the menu has closed over
        // it.
        Assert.Null(game.PointOn(card));

        game.Click(Named(game, "TowerMenuButton"));
        // The menu button must bring the same card back within reach.
        game.WaitUntil(() => game.PointOn(card) is not null);
    }

    [Fact]
    public void The_build_buttons_stay_whole_and_apart_wherever_the_tower_is()
    {
        using var game = TestGame.InMatch();
        var panel = game.Find<BuildTowerPanelViewModel>();
        panel.IsVisible = true;
        // The panel gets half a second to open before it is moved about.
        game.StepSeconds(0.5f);

        // Tries 25 places, from corner to corner: 38 and 1882 lie equally far from the sides of a
        // 1920 wide screen, 31 and 1049 from the edges of a 1080 high one.
        foreach (var (x, y) in from x in (int[])[38, 170, 960, 1750, 1882] from y in (int[])[31, 170, 540, 910, 1049] select (x, y))
        {
            panel.Position = new Vector3(x, y, 0);
            game.Step();

            var buttons = panel.Owner.AllBelow<UiButton>().Select(button => button.Rect.OnScreen).ToList();
            Assert.Equal(3, buttons.Count);
            Assert.All(buttons, button => Assert.True(Screen.Area.Contains(button.Min) && Screen.Area.Contains(button.Max), $"{x}, {y}"));
            // Each button finds itself at distance 0, so a single match means that no other centre
            // is closer than a button's width.
            Assert.All(buttons, one => Assert.Single(buttons, other => Vector2.Distance(one.Center, other.Center) < one.Size.X));
        }
    }

    [Fact]
    public void A_wave_button_keeps_clear_of_the_panels_wherever_a_road_enters()
    {
        using var game = TestGame.InMatch(profile: WithHero);
        // The wave button appears only some time into the match.
        game.WaitUntil(() => game.Engine.Scenes.AllOf<WaveStartButtonView>().Any());
        game.Get<WavesViewMediator>().Pause();
        var view = game.Engine.Scenes.AllOf<WaveStartButtonView>().First();
        string[] panels = ["Readouts", "TimeControls", "TowerCards", "HeroPanel"];

        // Two entrances near each of the upper and lower edges, where the panels are.
        foreach (var entrance in (Vector2[])[new(300, 984), new(1600, 984), new(400, 96), new(1700, 96)])
        {
            view.SetWaveStartPosition(entrance, fast: true);
            game.StepSeconds(0.5f);

            // Measures the button below the view, since it may stand away from the entrance it was
            // given.
            var button = view.Owner.FindBelow<UiButton>()!.Rect.OnScreen;
            Assert.All(panels, panel => Assert.False(Named(game, panel).Get<UiRect>().OnScreen.Overlaps(button), panel));
        }
    }

    [Fact]
    public void An_abilitys_hint_hides_none_of_the_comparisons_figures_nor_the_overview()
    {
        string[] grades = ["heavy_mg", "marksman", "grenadiers"];
        using var game = TestGame.InMatch("Mission 0", profile: profile => profile.UnlockGrades(grades));
        var match = new MatchPlayer(game);
        Assert.True(match.Inspect(match.Build("infantry", new Vector3(15, 0, 7))!));
        string[] panels = ["ComparisonPanel", "OverviewPanel"];
        var shown = 0;

        // The ids are copied first, because the clicks below can change the scene while the query
        // walks it.
        foreach (var grade in game.Engine.Scenes.AllOf<TowerGradeViewModel>().Select(grade => grade.GradeId).ToList())
        {
            game.Click<TowerGradeViewModel>(vm => vm.UpgradeButtonHandler(), vm => vm.GradeId == grade);
            // A grade without a damage ability has no hint to open and is passed over.
            if (!game.TryClick<DamageAbilityInfoViewModel>(ability => ability.HintShowClickHandler()))
                continue;

            game.StepSeconds(0.5f);
            // Exactly one hint may be open, so the one from the previous grade must have gone.
            var hint = Assert.Single(game.Engine.Scenes.AllOf<UiRect>(), rect => rect.Owner.Name == "Hint").OnScreen;
            Assert.All(panels, panel => Assert.False(Named(game, panel).Get<UiRect>().OnScreen.Overlaps(hint), grade + panel));
            Assert.True(Screen.Area.Contains(hint.Min) && Screen.Area.Contains(hint.Max), grade);
            shown++;
        }

        // Guards against a run in which nearly every grade was passed over and nothing was
        // compared.
        Assert.True(shown >= 2, $"{shown} grades with abilities");
    }

    /// <summary>
    /// xUnit reads this before any test runs, so it loads the configs itself. Missions that only
    /// show the unavailable popup have no match to enter.
    /// </summary>
    public static TheoryData<string> Missions => [.. GameConfigsReader.Load(ShippedData.Files).Campaign.Missions
        .Where(mission => !mission.IsShowUnavailableLevelPopup).Select(mission => mission.Id)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_road_comes_out_from_under_the_panels_close_to_where_it_enters(string mission)
    {
        // The readouts at the top, as deep as this with their margins, may hide the first stretch of a road; the cards may not.
        const float reach = 120;
        using var game = TestGame.InMatch(mission, profile: WithHero);
        game.StepSeconds(1);
        var paths = game.Get<ILevelDataProvider>().Path;
        var panels = ((string[])["Readouts", "TimeControls", "TowerMenu", "TowerCards", "HeroPanel"])
            .Select(panel => Named(game, panel).Get<UiRect>().OnScreen).ToList();

        foreach (var id in paths.GetAllSpawnsId())
        {
            // Projects the first road's points to the screen and drops those before it enters.
            var road = paths.GetPath(id).Paths[0].GetAllPoints().Select(game.PointOf)
                .SkipWhile(point => !Screen.Area.Contains(point)).ToList();
            // Adds up the steps that end under a panel and stops at the first that does not. With
            // points at 0, 50, 100 and 160 along the road and the middle two covered, 100 is
            // hidden, which passes the limit of 120.
            var hidden = road.Zip(road.Skip(1)).TakeWhile(step => panels.Any(panel => panel.Contains(step.Second)))
                .Sum(step => Vector2.Distance(step.First, step.Second));

            // A road with fewer than two points on screen has no steps and would count as hidden
            // for 0, so it is refused separately.
            Assert.True(hidden < reach && road.Count > 1, $"{id} enters at {road.FirstOrDefault()} and is hidden for {hidden}");
        }
    }

    [Fact]
    public void The_timer_drops_hours()
    {
        using var game = TestGame.InMatch();

        // Fractions are cut, not rounded: 59.9 stays 00:59. 3725 seconds are 1 h 2 min 5 s, shown
        // as 02:05.
        foreach (var (seconds, shown) in new[] { (59.9f, "00:59"), (60, "01:00"), (3725, "02:05") })
        {
            game.Get<IGameplayScreen>().SetMatchDuration(seconds);
            Assert.Equal(shown, Named(game, "Timer").FindBelow<UiText>()!.Text);
        }
    }

    [Fact]
    public void The_time_controls_keep_their_places_while_a_lesson_hides_some_of_them()
    {
        using var game = TestGame.InMatch();
        var hud = game.Find<GameplayScreenViewModel>();
        string[] controls = ["Timer", "SpeedButton", "PauseButton"];
        game.Step();
        // Taken before anything is hidden, as the places to be kept.
        var places = controls.Select(name => Named(game, name).Get<UiRect>().OnScreen).ToList();

        foreach (var shown in new[] { (true, true, false), (false, true, true), (false, false, true), (true, false, false) })
        {
            (hud.ShowTimer, hud.ShowSpeedTimer, hud.ShowPauseButton) = shown;
            game.Step();
            bool[] isShown = [shown.Item1, shown.Item2, shown.Item3];
            // Only the controls now shown are compared; the index ties each name to its flag and
            // its first place.
            foreach (var (index, name) in controls.Index().Where(control => isShown[control.Index]))
                Assert.Equal(places[index], Named(game, name).Get<UiRect>().OnScreen);
        }
    }

    [Fact]
    public void A_frame_of_the_hud_allocates_nothing_while_its_cooldowns_run()
    {
        using var game = TestGame.InMatch(profile: WithHero);
        var hero = game.Find<HeroViewModel>();
        // The simulation and the automatic quality are held still, so that their allocations do
        // not count towards the interface's.
        game.Get<IEcsService>().Pause();
        game.Get<IQualityService>().AutoChangeEnabled = false;
        hero.HeroAlive = false;
        // Lowers both cooldowns by 0.01 per frame and returns the bytes allocated on this thread,
        // with whatever the game's step itself allocates there.
        long Run(float from, float to)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var left = from; left > to; left -= 0.01f)
            {
                hero.RespawnCooldown = hero.Abilities[0].Cooldown = left;
                game.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first run lets compilation and caches do their allocating, and passes whole seconds on
        // the way.
        Run(11, 8.9f);

        // Some 80 frames between 8.9 and 8.1, where no whole second is crossed and the figures
        // shown in seconds need no new text.
        Assert.Equal(0, Run(8.9f, 8.1f));
    }

    /// <summary>
    /// The hero is collected before being chosen as the actual one.
    /// </summary>
    private static void WithHero(IPlayerProfileProvider profile)
    {
        profile.CollectHero("gunner");
        profile.SetActualHeroId("gunner");
    }

    /// <summary>
    /// Throws when no element has the name, so a renamed object fails the test; of several, the
    /// first counts.
    /// </summary>
    private static SceneObject Named(TestGame game, string name) =>
        game.Engine.Scenes.AllOf<UiRect>().First(rect => rect.Owner.Name == name).Owner;
}
