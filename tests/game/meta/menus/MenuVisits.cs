/*
 * Gives the meta tests a started game and short ways to click through its hero and grade screens.
 * Visit comes first: it prepares the profile, starts the game and waits for the meta scene. The
 * extension methods then click a view model's handler and, where a screen opens, return that
 * screen's view model for the test to read.
 */
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Meta;

/// <summary>A player's ways through the hero and grades screens, all by pointer.</summary>
internal static class MenuVisits
{
    /// <summary>Starts the game on a folder, which may hold what an earlier visit has saved.</summary>
    public static TestGame Visit(
        TemporaryFolder folder, Action<IPlayerProfileProvider>? profile = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        // Lessons are skipped and the profile is edited before Start, so the game already comes up
        // with both in place.
        var game = new TestGame(folder.Path, adjust: adjust);
        game.SkipLessons();
        if (profile is not null)
            game.EditProfile(profile);

        game.Start().WaitForScene(MetaSceneLoader.SceneKey);
        return game;
    }

    public static void AddTokens(this IPlayerProfileProvider profile, string heroId, int count) =>
        profile.CollectReward("token_" + heroId, count, saveData: true, isCheat: false);

    extension(TestGame game)
    {
        public HeroesSelectorViewModel OpenHeroes()
        {
            game.Click<MetaMainScreenViewModel>(vm => vm.OnOpenHeroes());
            return game.Find<HeroesSelectorViewModel>();
        }

        public HeroOverviewViewModel ClickHero(string heroId)
        {
            // The first lambda names the handler to click, the second picks the one card among
            // several that belongs to this hero.
            game.Click<HeroCardViewModel>(card => card.ClickOnHero(), card => card.HeroId == heroId);
            return game.Find<HeroOverviewViewModel>();
        }

        public GradesScreenViewModel OpenGrades()
        {
            game.Click<MetaMainScreenViewModel>(vm => vm.OnOpenGrades());
            return game.Find<GradesScreenViewModel>();
        }

        public void ClickTab(UnitVariant type) => game.Click<GradesTabViewModel>(tab => tab.HandleClick(), tab => tab.Type == type);

        public void ClickGrade(string gradeId) =>
            game.Click<GradeViewModel>(grade => grade.HandleClick(), grade => grade.ID == gradeId);

        public void BuyGrade(string gradeId)
        {
            // Clicking the grade only opens the way to a purchase; the dialogue must be accepted
            // as well.
            game.ClickGrade(gradeId);
            game.Click<GradeDialogueViewModel>(dialogue => dialogue.HandleAcceptClick());
        }

        public void GoBack() => game.Click<MenuScreenViewModel>(vm => vm.GoBack());
    }
}
