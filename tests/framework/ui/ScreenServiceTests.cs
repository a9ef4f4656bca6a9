/*
 * Runs strings of screen requests through a real ScreenService over three recording pages and
 * compares the exact order of show, hide and payload calls. Requests go through the SignalBus, and
 * the pages write to one shared story. The stack of earlier screens is read back from the last log
 * line, so PrintStackScreens has to run before that check.
 */
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Screens.ViewModels;
using Quarn.App.UI.Services;
using Quarn.App.UI.Signals;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class ScreenServiceTests
{
    // A digit asks for that screen, "<" for the one before, and "p" adds a payload to the next request.
    [Theory]
    [InlineData("012<", "+0 -0 +1 -1 +2 -2 +1", "1, 0")]
    [InlineData("0120", "+0 -0 +1 -1 +2 -2 +0", "0")]
    [InlineData("01<<", "+0 -0 +1 -1 +0", "0")]
    [InlineData("<90p0", "+0", "0")]
    [InlineData("p12<", "p1 +1 -1 +2 -2 p1 +1", "1")]
    [InlineData("p121", "p1 +1 -1 +2 -2 +1", "1")]
    public void Requests_switch_screens_and_keep_the_way_back(string requests, string expected, string stack)
    {
        using var host = new TestHost();
        var story = new List<string>();
        var bus = new SignalBus();
        bus.Declare<SwitchScreenSignal>();
        var service = new ScreenService<IScreen>([.. Enumerable.Range(0, 3).Select(id => new Page(host, id, story))], bus);

        ScreenPayload? payload = null;
        foreach (var request in requests)
        {
            if (request != 'p')
                bus.Fire(new SwitchScreenSignal(request == '<' ? SwitchScreenSignal.Back : request - '0', payload));

            // A payload lasts for one request. In "p12<" screen 1 gets it again on the way back,
            // while in "p121" a fresh request for 1 brings none.
            payload = request == 'p' ? new ScreenPayload() : null;
        }

        service.PrintStackScreens();
        // The leading "-0 -1 -2" comes from the service hiding its pages before the first request.
        Assert.Equal($"-0 -1 -2 {expected}", string.Join(' ', story));
        Assert.Contains($"Screen stack: [{stack}]", host.Logged[^1].Text);
        Assert.Single(host.Engine.Scenes.AllOf<ScreenViewModel>());
    }

    private sealed class Page(TestHost host, int id, List<string> story) : BaseScreen<ScreenViewModel>(host.Add(new ScreenViewModel()), id)
    {
        public override void OnShow() => story.Add($"+{Id}");

        public override void OnHide() => story.Add($"-{Id}");

        public override void SetPayload(ScreenPayload payload) => story.Add($"p{Id}");
    }
}
