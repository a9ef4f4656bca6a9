/*
 * Runs real programs as child processes on a virtual display and drives them with window events.
 * The first two tests start the InputProbe program and compare the lines it prints, in order; the
 * others start the launcher and check its window, exit code and error text. A test must read each
 * printed line in turn, since an unread one would upset the next comparison.
 */
namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class GameWindowTests
{
    [WindowFact]
    public void A_real_window_receives_clicks_a_drag_the_wheel_and_keys_at_any_size()
    {
        using var display = new VirtualDisplay();
        using var probe = display.Start("tests");
        var window = display.WindowTitled(InputProbe.Title);
        Assert.Equal("ready", probe.NextLine());

        // It opens at 1280×720. Then come bars at the sides, and bars above and below.
        ExpectPointer(left: 0, top: 0, scale: 1.5f);
        window.Resize(1360, 540);
        // A height of 540 allows a scale of 2 and a picture 960 wide, leaving 200 on each side of
        // 1360.
        ExpectPointer(left: 200, top: 0, scale: 2);
        window.Resize(640, 800);
        // This click lands in the bar above the picture, which ends at 220, so it must print
        // nothing; a stray line would fail the next check.
        window.AtPixel(320, 100, "click", 1);
        ExpectPointer(left: 0, top: 220, scale: 3);

        window.Focus();
        display.Xdotool("key", "w", "Up");
        // A letter arrives both as a key and as typed text, an arrow as a key only.
        Assert.Equal(["key W", "typed w", "key UpArrow"], [probe.NextLine(), probe.NextLine(), probe.NextLine()]);

        Assert.Equal(0, probe.Terminate());
        Assert.Equal(["quitting"], probe.RemainingLines());

        // Takes the picture's top left corner in window pixels and the units per pixel. At scale
        // 1.5, pixel (100, 60) must be reported as 150 across and 1080 - 90 = 990 up.
        void ExpectPointer(int left, int top, float scale)
        {
            // Twenty clicks without delay must all arrive, none merged or lost.
            window.AtPixel(left + 100, top + 60, "click", "--repeat", 20, "--delay", 0, 1);
            for (var click = 0; click < 20; click++)
                Expect("click", 100, 60);

            window.AtPixel(left + 200, top + 300, "mousedown", 1, "mousemove_relative", "--", 400, -100, "mouseup", 1);
            Expect("from", 200, 300);
            Expect("to", 600, 200);

            // X11 reports the wheel as buttons: 4 is up, 5 is down.
            window.AtPixel(left + 40, top + 20, "click", 4);
            Expect("wheel+1", 40, 20);
            window.AtPixel(left + 80, top + 20, "click", 5);
            Expect("wheel-1", 80, 20);

            void Expect(string what, int x, int y) => Assert.Equal($"{what} {x * scale} {1080 - y * scale}", probe.NextLine());
        }
    }

    [WindowFact]
    public void Minimising_pauses_restoring_resumes_and_a_minimised_game_can_still_be_closed()
    {
        using var display = new VirtualDisplay();
        using var probe = display.Start("tests");
        var window = display.WindowTitled(InputProbe.Title);
        Assert.Equal("ready", probe.NextLine());

        window.Minimise();
        Assert.Equal("paused", probe.NextLine());
        window.Restore();
        Assert.Equal("resumed", probe.NextLine());
        // Unlike AtPixel, these helpers take positions in screen units, so the same numbers come
        // back.
        window.Click(new Vector2(300, 600));
        window.Drag(new Vector2(300, 600), new Vector2(900, 300));
        window.Scroll(new Vector2(60, 90), notches: 1);
        foreach (var line in (string[])["click 300 600", "from 300 600", "to 900 300", "wheel+1 60 90"])
            Assert.Equal(line, probe.NextLine());

        window.Minimise();
        Assert.Equal("paused", probe.NextLine());

        // Still minimised here: the program must quit without printing a resume first.
        Assert.Equal(0, probe.Terminate());
        Assert.Equal(["quitting"], probe.RemainingLines());
    }

    [WindowFact]
    public void The_launcher_opens_its_window_and_closes_cleanly()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        // Declared last and so disposed first, before the display and folder it uses.
        using var game = display.Start("Vantholm", "--data-dir", folder.Path);

        display.WindowTitled("Vantholm");

        Assert.Equal(0, game.Terminate());
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_launcher_says_so_in_one_sentence_and_on_a_display_in_a_box_too()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay(hasOpenGl: false);
        using var blind = new ChildProcess(ChildProcess.Dotnet("Vantholm", "--data-dir", folder.Path));
        using var flat = display.Start("Vantholm", "--data-dir", folder.Path);

        // The box waits to be answered, and the game ends only then.
        Assert.True(display.AnswerNewWindow(TimeSpan.FromMinutes(1)), "No box told the player why the game cannot start.");
        Assert.Equal((1, 1), (blind.WaitForExit(), flat.WaitForExit()));
        // A dot matches no line break, so the pattern also rejects a message of several lines.
        Assert.Matches(@"^The game cannot start .*no display.*\.$", blind.Errors);
        Assert.Matches(@"^The game cannot start .*OpenGL 3\.3.*\.$", flat.Errors);
    }
}
