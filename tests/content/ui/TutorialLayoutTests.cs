/*
 * Shows the tutorial's two kinds of text, the major's speech and the text bar, directly through
 * their mediators and checks that their rectangles overlap none of the named controls. Speak and
 * Note choose the longest text in the current language, show it, let a second pass and return the
 * rectangle on screen. Place finds rectangles by object name and throws when nothing of that name
 * is running, so a renamed control fails a test instead of passing unnoticed.
 */
using Quarn.App.Localizations;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.View;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;
using static Tolvek.Vantholm.Tutorial.View.TutorialTextWithCharacterSettings;

namespace Tolvek.Vantholm.Tests.Content.UI;

/// <summary>The major and her notes, with the longest texts that they show, leave in view what the player needs.</summary>
public sealed class TutorialLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_major_keeps_clear_of_the_matchs_corners_from_any_corner(string language)
    {
        using var game = new TestGame(adjust: options =>
            options with { Platform = new HeadlessPlatform { SystemLanguage = language } });
        // Lessons are skipped and the profile is edited before Start, so the mission begins
        // without a tutorial of its own and with the sergeant as the chosen hero.
        game.SkipLessons();
        game.EditProfile(profile =>
        {
            profile.CollectHero("sergeant");
            profile.SetActualHeroId("sergeant");
        });
        game.Start().EnterMission("Mission 1", 0);

        // Goes through each pair of enum values, so a position added later is tested as well. The
        // speech is not hidden in between: the next Show has to move it.
        foreach (var character in Enum.GetValues<CharacterPosition>())
        {
            foreach (var text in Enum.GetValues<TextPosition>())
            {
                var speech = Speak(game, character, text);
                foreach (var control in (string[])["TowerMenuButton", "HeroPanel", "Readouts", "TimeControls"])
                    Assert.False(speech.Overlaps(Place(game, control)), $"{character} {text} {control}");
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_major_stands_beside_a_missions_popup(string language)
    {
        using var folder = new TemporaryFolder();
        using var game = Visit(folder, profile => profile.AddStars(1), options => options with
        {
            Platform = new HeadlessPlatform { SystemLanguage = language },
        });
        game.OpenMission("Mission 0");

        var speech = Speak(game, CharacterPosition.Left, TextPosition.Bottom);
        // States the premise of the check: the major is asked to stand on the left, which only
        // makes sense while the popup is not there.
        Assert.False(game.Find<Tolvek.Vantholm.Meta.UI.MetaMainScreenViewModel>().IsQuestPopupInLeft);
        // The search starts at the mission popup because "Panel" is a name that other objects may
        // bear too.
        var panel = game.Engine.Scenes.FindNamed("MissionPopup")!.AllBelow<UiRect>().First(rect => rect.Owner.Name == "Panel");
        Assert.False(speech.Overlaps(panel.OnScreen));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_note_on_the_grades_or_the_map_hides_none_of_their_controls(string language)
    {
        using var folder = new TemporaryFolder();
        using var game = Visit(folder, profile => profile.AddStars(1), options => options with
        {
            Platform = new HeadlessPlatform { SystemLanguage = language },
        });
        // Note is called inside the lambda, so the text bar is shown and measured anew for each
        // control.
        Assert.All((string[])["StarsPanel", "SettingsButton", "HeroesButton", "GradesButton"],
            control => Assert.False(Note(game).Overlaps(Place(game, control)), control));

        game.OpenGrades();
        var note = Note(game);
        // The title is measured by the text below the running header, not by the header itself,
        // whose rectangle may reach beyond the words.
        var title = game.Engine.Scenes.AllOf<UiRect>().First(rect => rect is { Owner.Name: "Header", IsRunning: true })
            .Owner.FindBelow<UiText>()!.Owner.Get<UiRect>().OnScreen;
        Assert.False(note.Overlaps(title));
        Assert.All((string[])["GradesBack", "CampaignStars", "StarsToSpend", "Heading", "GradesGrid"],
            control => Assert.False(note.Overlaps(Place(game, control)), control));
    }

    private static Rect Speak(TestGame game, CharacterPosition character, TextPosition text)
    {
        // The prompt to continue is switched on along with the longest text, so the speech is
        // measured with both in it. The callback is empty because the test never clicks on.
        var settings = new TutorialTextWithCharacterSettings
        {
            PositionCharacter = character,
            PositionText = text,
            ShowClickToContinue = true,
            TextWithLocalization = Longest(game, "tutorial_upgrade", "tutorial_map", "tutorial_difficulty", "tutorial_heroes"),
        };
        game.Get<TutorialTextWithCharacterMediator>().Show(settings, () => { });
        game.StepSeconds(1);
        return Place(game, "Speech");
    }

    private static Rect Note(TestGame game)
    {
        var text = Longest(game, "tutorial_close_grades", "tutorial_open_grades", "tutorial_new_mission", "tutorial_buy_grade");
        game.Get<TutorialTextBarMediator>().Show(text, showClickToContinue: false);
        // A second of frames lets the bar finish appearing; measured at once, it might not be at
        // its final place.
        game.StepSeconds(1);
        return Place(game, "TextBar");
    }

    /// <summary>
    /// Length is counted in characters of the translated text, not in width on screen, so the
    /// chosen key can differ between English and Russian. At least one key has to be given.
    /// </summary>
    private static string Longest(TestGame game, params string[] keys) =>
        keys.Select(key => game.Get<ILocalization>().GetString(key)).MaxBy(text => text.Length)!;

    private static Rect Place(TestGame game, string name) =>
        (game.Engine.Scenes.AllOf<UiRect>().FirstOrDefault(rect => rect.Owner.Name == name && rect.IsRunning)
            ?? throw new InvalidOperationException($"No {name} is shown.")).OnScreen;
}
