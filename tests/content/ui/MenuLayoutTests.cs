/*
 * Drives the menus of a headless game by clicks and direct calls, then reads positions and texts
 * back from the running scene. One test visits heroes, rewards and grades and checks the texts
 * along the way, two measure the rectangles of the grade dialogue, and the last listens for a
 * click sound. Scenes need frames to settle, so the layout checks step the game before they read
 * anything. The tests run on the real configs, so new heroes, trees and grades are covered without
 * a change here.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Content.UI;

public sealed class MenuLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_hero_reward_and_grade_can_be_reached_and_read(string language)
    {
        // The folder is declared before the game because using declarations are disposed in
        // reverse order: the game has to close before its folder goes.
        using var folder = new TemporaryFolder();
        using var game = Visit(folder, profile => profile.AddStars(99), options => options with
        {
            Platform = new HeadlessPlatform { SystemLanguage = language },
        });

        game.OpenHeroes();
        // A pass through this loop closes both popups and goes back from the hero, so that the
        // next one starts from the heroes screen again. A popup left open would stand in the way
        // of the next hero's clicks.
        foreach (var hero in game.Configs.Heroes.GetItems())
        {
            AssertReadable(game);
            game.Get<IRewardsPopupMediator>().ShowRewardsPopup([new Reward { RewardId = hero.TokensId, Count = 25 }]);
            AssertReadable(game);
            game.Click<RewardPopupViewModel>(popup => popup.ClickHandler());

            game.Profile.AddTokens(hero.Id, 25);
            game.Get<IHeroesController>().ShowCollectHeroPopup(hero.Id);
            AssertReadable(game);
            game.Click<NewHeroPopupViewModel>(popup => popup.ClickHandler());

            game.ClickHero(hero.Id);
            game.Click<HeroAbilityIconViewModel>(ability => ability.IconClick());
            AssertReadable(game);
            game.GoBack();
        }

        game.GoBack();
        game.OpenGrades();
        foreach (var tree in game.Configs.TowerTrees)
        {
            game.ClickTab(tree.Type);
            // The start grade is left out of the purchases, and the others are bought from the
            // lowest grade count up, so a grade with a higher count comes after those below it in
            // its tree.
            foreach (var grade in tree.Grades.Except([tree.StartGrade!]).OrderBy(tree.GetGradeCount))
            {
                game.BuyGrade(grade.Id);
                AssertReadable(game);
            }
        }

        // The reset popup is still waiting while the unavailable-level popup is shown, read and
        // closed. Only then is the reset confirmed, and the screen is read once more in its reset
        // state.
        game.Click<GradesScreenViewModel>(vm => vm.ResetGradesClick());
        game.Find<UnavailableLevelPopupViewModel>().ShowPopup();
        AssertReadable(game);
        game.Click<UnavailableLevelPopupViewModel>(popup => popup.ClosePopup());
        game.Click<ResetGradesPopupViewModel>(popup => popup.ResetGrades());
        AssertReadable(game);
    }

    [Fact]
    public void An_abilitys_hint_hides_none_of_the_grades_figures()
    {
        using var folder = new TemporaryFolder();
        using var game = Visit(folder, profile => profile.UnlockGrades());
        game.OpenGrades();
        var shown = 0;
        foreach (var tree in game.Configs.TowerTrees)
        {
            game.ClickTab(tree.Type);
            // A grade points to its tower through Config, and only towers with damage abilities
            // have a hint to open, so the other grades are skipped.
            foreach (var grade in tree.Grades.Where(grade => game.Configs.Towers.GetItem(grade.Config)!.DamageAbilities.Any()))
            {
                game.ClickGrade(grade.Id);
                game.Click<DamageAbilityInfoViewModel>(ability => ability.HintShowClickHandler());
                // Half a second of frames lets the hint appear and take its place before its
                // rectangle is measured.
                game.StepSeconds(0.5f);

                var dialogue = game.Engine.Scenes.FindNamed("GradeDialogue")!;
                // Single demands exactly one running hint, so a hint left over from the grade
                // before would fail here too.
                var hint = Assert.Single(dialogue.AllBelow<UiRect>(), rect => rect is { Owner.Name: "Hint", IsRunning: true });
                var figures = dialogue.AllBelow<UiRect>().Where(rect => rect.Owner.Name is "Stat" or "Priorities").ToList();
                // Assert.All passes on an empty list, so a renamed "Stat" or "Priorities" object
                // would otherwise make the overlap check meaningless.
                Assert.NotEmpty(figures);
                Assert.All(figures, figure => Assert.False(figure.OnScreen.Overlaps(hint.OnScreen), $"{grade.Id} {figure.Owner.Name}"));
                // A rectangle with both its lowest and highest corner inside the screen lies
                // inside it as a whole.
                Assert.True(Screen.Area.Contains(hint.OnScreen.Min) && Screen.Area.Contains(hint.OnScreen.Max), grade.Id);
                shown++;
            }
        }

        // Guards against an empty run: if the filter above let fewer than three grades through,
        // the loop would have proved little.
        Assert.True(shown >= 3, $"{shown} grades with abilities");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_grade_dialogue_keeps_one_layout_from_grade_to_grade_and_fits_every_grade_in_it(string language)
    {
        using var folder = new TemporaryFolder();
        using var game = Visit(folder, profile => profile.UnlockGrades(), options => options with
        {
            Platform = new HeadlessPlatform { SystemLanguage = language },
        });
        game.OpenGrades();

        // The list of special abilities is as long as it needs, and starts where it always does.
        string[] parts = ["Stage", "Description", "Figures", "Offer"];
        // Holds the places measured for the first grade of the first tree. Later grades are
        // compared with it, across trees as well, so a shift in one tree alone is caught.
        Rect[]? first = null;
        var mostAbilities = 0;
        foreach (var tree in game.Configs.TowerTrees)
        {
            game.ClickTab(tree.Type);
            foreach (var grade in tree.Grades)
            {
                game.ClickGrade(grade.Id);
                game.StepSeconds(0.3f);

                var dialogue = game.Engine.Scenes.FindNamed("GradeDialogue")!;
                var shown = dialogue.AllBelow<UiRect>().Where(rect => rect.IsRunning).ToList();
                var places = parts.Select(part => shown.First(rect => rect.Owner.Name == part).OnScreen).ToArray();
                var list = shown.First(rect => rect.Owner.Name == "SpecialAbilities").OnScreen;
                // Only the edge where the list starts is compared, since its length may vary.
                // Lists with Y 100 and height 40, and with Y 80 and height 60, both become a line
                // at Y 140.
                places = [.. places, list with { Y = list.Max.Y, Height = 0 }];
                first ??= places;
                Assert.Equal(first, places);

                // What each part holds stays in the room that it keeps.
                var description = shown.Single(rect => rect.Owner.Name == "Description");
                // The words are measured by the first child of the description, so that child has
                // to stay the one with the text.
                var words = description.Owner.Children[0].Get<UiRect>().OnScreen;
                Assert.True(Holds(description.OnScreen, words), $"{grade.Id} description");
                Assert.All(shown.Where(rect => rect.Owner.Name is "Stat" or "Priorities"),
                    figure => Assert.True(Holds(places[2], figure.OnScreen), $"{grade.Id} {figure.Owner.Name}"));
                // Neighbours are paired, with the offer as the last one's neighbour: abilities a
                // and b give (a, b) and (b, offer), one ability gives (a, offer), and none gives
                // no pair to check.
                var abilities = shown.Where(rect => rect.Owner.Name == "SpecialAbility").Select(rect => rect.OnScreen).ToList();
                mostAbilities = Math.Max(mostAbilities, abilities.Count);
                Assert.All(abilities.Zip(abilities.Skip(1).Append(places[3])),
                    pair => Assert.False(pair.First.Overlaps(pair.Second), $"{grade.Id} abilities"));
                Assert.True(Holds(dialogue.Get<UiRect>().OnScreen, places[3]), $"{grade.Id} offer");
            }
        }

        // Proves that the loop met a grade with two abilities, the case in which they could
        // overlap one another. A config with a longer list has to change this number.
        Assert.Equal(2, mostAbilities);

        // A part is held when cutting it to the room changes nothing. The half unit of growth
        // forgives rounding: a part that sticks out by 0.2 passes, one that sticks out by 1 is cut
        // and fails.
        static bool Holds(Rect room, Rect part) => room.Grown(0.5f).Intersect(part) == part;
    }

    [Fact]
    public void A_button_that_was_made_after_its_scene_clicks_too()
    {
        using var game = TestGame.InMeta();
        game.OpenHeroes();
        var click = game.Get<SoundsConfig>().UiClick;
        // Opening the heroes may itself have clicked. Without this wait, the last assertion could
        // pass on that earlier sound.
        game.WaitUntil(() => !game.Engine.Sound.IsPlaying(click));

        game.ClickHero("gunner");

        Assert.True(game.Engine.Sound.IsPlaying(click));
    }

    /// <summary>
    /// Steps three frames before it reads, so callers can check straight after a click. A text
    /// fails if it is clipped or holds an underscore, as localization keys such as tutorial_map do;
    /// a null text passes.
    /// </summary>
    private static void AssertReadable(TestGame game)
    {
        game.Step(3);
        foreach (var text in game.Engine.Scenes.AllOf<UiText>())
            Assert.False(text.IsClipped || text.Text?.Contains('_') == true, text.Text);
    }
}
