/*
 * Puts a tutorial note and the new hero popup on screen together, in each language, and checks
 * that they do not collide. The profile is given its tokens before the game starts, so that the
 * popup comes up by itself; the note is then shown directly, without running the lesson.
 */
using Quarn.App.Localizations;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.View;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Content.UI;

public sealed class AppPopupsLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_lessons_note_about_a_new_hero_leaves_the_whole_popup_in_view(string language)
    {
        using var game = new TestGame(adjust: options =>
            options with { Platform = new HeadlessPlatform { SystemLanguage = language } });
        game.SkipLessons();
        game.EditProfile(profile => profile.AddTokens("sergeant", 10));
        game.Start();
        // A point is found only once the popup's button can be clicked, so the note never comes
        // before the popup.
        game.WaitUntil(() => game.PointOn<NewHeroPopupViewModel>(vm => vm.ClickHandler()) is not null);

        var note = game.Get<ILocalization>().GetString("tutorial_collect_hero");
        game.Get<TutorialTextBarMediator>().Show(note, showClickToContinue: false);
        game.StepSeconds(1);

        // Measured a second after the note appears, when its text in this language has set the
        // bar's size.
        var bar = game.Engine.Scenes.FindNamed("TextBar")!.Get<UiRect>().OnScreen;
        var popup = game.Engine.Scenes.FindNamed("NewHeroPopup")!.AllBelow<UiRect>().ToList();
        foreach (var part in (string[])["Banner", "Prize", "NewHeroCollect"])
        {
            var rect = popup.First(element => element.Owner.Name == part).OnScreen;
            Assert.False(bar.Overlaps(rect), part);
            // With both corners on the screen, the whole upright rectangle is.
            Assert.True(Screen.Area.Contains(rect.Min) && Screen.Area.Contains(rect.Max), part);
        }
    }
}
