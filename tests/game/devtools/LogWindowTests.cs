/*
 * Checks the log window through its clicks, keys and visible rows: when it exists, when it opens,
 * and how its list is filtered, searched, cleared, copied and scrolled. OpenEmpty gives most tests
 * a window without start-up lines, so they can compare whole lists. Rows reads the active row view
 * models in log order, and Shown strips their times.
 */
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Logs;

namespace Tolvek.Vantholm.Tests.DevTools;

public sealed class LogWindowTests
{
    [Fact]
    public void Without_the_development_switch_there_are_no_tools_and_no_log_file()
    {
        using var folder = new TemporaryFolder();
        using (var game = new TestGame(folder.Path).Start())
        {
            // Six seconds outlast the five after which a development session has its lines in the
            // file. The folder is read after disposal, so a write at closing would be found too.
            game.StepSeconds(6);
            Assert.Empty(game.Engine.Scenes.AllOf<LogWindowMediator>(includeInactive: true));
            Assert.Empty(game.Engine.Scenes.AllOf<CheatMediator>(includeInactive: true));
        }

        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*Log*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Lines_are_filtered_searched_and_cleared_but_a_copy_has_them_all()
    {
        using var game = OpenEmpty();
        Log.Info("apples");
        Log.Warning("pears");
        Log.Info("Apples");
        Assert.Equal(["Log: apples", "Warning: pears", "Log: Apples"], Shown(game));

        // This button is a toggle: the first click leaves warnings alone and the second, below,
        // brings back all five lines. Lines logged meanwhile pass through the filter, so the plums
        // show and the figs do not.
        game.Click<LogWindowViewModel>(vm => vm.DrawWarnings());
        Log.Warning("plums");
        Log.Info("figs");
        Assert.Equal(["Warning: pears", "Warning: plums"], Shown(game));

        game.Click<LogWindowViewModel>(vm => vm.DrawWarnings());
        Assert.Equal(5, Shown(game).Count);

        // The click gives the input the focus, without which the typed text would not reach it.
        game.Click(game.Find<LogWindowViewModel>().Owner.FindBelow<UiTextInput>()!.Owner);
        game.Host.Type("app");
        // "Apples" is left out, so the search heeds case.
        Assert.Equal(["Log: apples"], Shown(game));

        game.Click<LogWindowViewModel>(vm => vm.ClearLogs());
        Assert.Empty(Shown(game));

        game.Click<LogWindowViewModel>(vm => vm.CopyLogs());
        // The copy ignores filter, search and clearing. The last six pieces are the five lines and
        // the empty one after the final line break; earlier pieces would be lines from start-up.
        Assert.Equal(
            ["Log: apples", "Warning: pears", "Log: Apples", "Warning: plums", "Log: figs", ""],
            game.Engine.Platform.Clipboard.Split(Environment.NewLine)[^6..].Select(WithoutTime));
    }

    [Fact]
    public void An_error_opens_the_window_on_two_red_lines_and_a_click_shows_one_whole()
    {
        using var game = Developer.InMeta();
        var window = game.Find<LogWindowViewModel>();
        Log.Warning("only a warning");
        Assert.False(window.Enabled);

        Log.Error("broken");
        game.Host.ExpectError("broken");
        // One error takes two rows at the end of the list, the message and then its stack trace.
        var (message, trace) = (Rows(game)[^2], Rows(game)[^1]);
        Assert.Matches(@"^\[01/01/2030 12:00:\d\d\] Exception: broken$", message.Text);
        Assert.All([message, trace], row => Assert.Equal(new Color(1, 0, 0), row.TextColor));

        game.Click(trace.Owner);
        Assert.True(window.FullLogWindowEnabled);
        // The trace names the method that logged the error, which here is this test.
        Assert.Contains(nameof(An_error_opens_the_window_on_two_red_lines_and_a_click_shows_one_whole), window.FullLogText);

        game.Click<LogWindowViewModel>(vm => vm.CloseFullLogWindow());
        game.Click<LogWindowMediator>(log => log.DisableLogWindow());
        // Rows skips inactive objects, so an empty list means that the window is closed.
        Assert.Empty(Rows(game));
    }

    [Fact]
    public void A_long_list_reuses_its_rows_and_follows_new_lines_only_from_the_bottom()
    {
        using var game = OpenEmpty();
        var view = game.Find<LogsScrollController>().Owner.Get<UiScrollView>();
        for (var i = 0; i < 300; i++)
            Log.Info($"{i}");

        Assert.Equal("Log: 299", Shown(game)[^1]);
        // 300 lines share 19 row objects, which are moved and refilled as the view scrolls.
        Assert.Equal(19, view.Content!.Owner.Children.Count);

        // The distances mix small steps with jumps of more than a screen, where no row keeps its
        // line.
        foreach (var notches in (ReadOnlySpan<float>)[1, 3, 1000, -7, -100])
        {
            game.Host.Scroll(view.Rect.OnScreen.Center, notches);
            var (top, bottom) = ((int)(view.Offset.Y / 108), (int)((view.Offset.Y + view.Rect.Size.Y) / 108));
            Assert.All(Enumerable.Range(top, bottom - top + 1), line => Assert.Contains(
                Rows(game), row => WithoutTime(row.Text) == $"Log: {line}" && row.Rect.AnchoredPosition.Y == -108 * line));
        }

        var offset = view.Offset;
        Log.Info("unseen");
        // A jump to the new line could come as late as the next frame, so one is stepped before
        // comparing.
        game.Step();
        Assert.Equal(offset, view.Offset);
    }

    private static TestGame OpenEmpty()
    {
        var game = Developer.InMeta();
        game.Host.Press(KeyCode.F1);
        game.Click<LogWindowViewModel>(vm => vm.ClearLogs());
        return game;
    }

    /// <summary>
    /// Reused rows need not stand in the scene in list order, hence the sort.
    /// </summary>
    private static List<LogTextViewModel> Rows(TestGame game) => [.. game.Engine.Scenes.AllOf<LogTextViewModel>().OrderBy(row => row.LogIndex)];

    private static List<string> Shown(TestGame game) => Rows(game).ConvertAll(row => WithoutTime(row.Text));

    /// <summary>
    /// Splits at the first "] " only, so a message that contains the same characters stays whole.
    /// </summary>
    private static string WithoutTime(string line) => line.Split("] ", 2)[^1];
}
