/*
 * Runs the analytics services with their offline SDKs and checks when events reach the file, how
 * the file survives failures and limits, and how the start sequence goes. ProductAnalytics builds
 * the service on a host, FileOf finds its file and NamesIn reads back the event names. Since
 * NamesIn parses each line as JSON, each read also checks that the lines are whole. The file lies
 * in the host's data folder, so tests prepare or block it there before the first event.
 */
using System.Text.Json;
using Quarn.App.Monos;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.Attribution;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.Analytics.Social;

namespace Tolvek.Vantholm.Tests.Analytics;

public sealed class AnalyticsSdkTests
{
    /// <summary>
    /// Used as the key in both configs, so that one search of the log covers them.
    /// </summary>
    private const string Secret = "not-for-the-log";

    [Fact]
    public void Events_count_from_the_initialisation_and_are_written_on_pause_and_on_exit()
    {
        using var host = new TestHost();
        var service = ProductAnalytics(host);

        service.ReportEvent("early", force: true);
        service.Initialize();
        service.Initialize();
        service.ReportEvent("first", force: false);
        // The event before the initialisation is refused and the second initialisation is
        // reported, with one error each.
        Assert.Equal((1, 1), (host.ExpectError("not been initialised"), host.ExpectError("already initialised")));
        Assert.False(File.Exists(FileOf(host)));

        host.Engine.Application.SetPaused(true);
        // Reported after the pause has written the buffer, this event waits for Dispose.
        // System.Text.Json refuses NaN as a number by default, so the value must not cost the
        // event or spoil its line.
        service.ReportEvent("second", new Dictionary<string, object?> { ["time"] = float.NaN }, force: false);
        Assert.Equal(["first"], NamesIn(host));

        service.Dispose();
        Assert.Equal(["first", "second"], NamesIn(host));
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_its_events_and_one_error()
    {
        using var host = new TestHost();
        using var service = ProductAnalytics(host);
        service.Initialize();

        // A directory in the file's place makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FileOf(host));
        service.ReportEvent("lost", force: true);
        service.ReportEvent("lost too", force: true);
        obstacle.Delete();
        service.ReportEvent("kept", force: true);

        Assert.Equal(1, host.ExpectError("cannot be written"));
        // The failed events are not kept for a later try, and writing works again once the
        // obstacle is gone.
        Assert.Equal(["kept"], NamesIn(host));
    }

    [Fact]
    public void The_file_keeps_the_newest_whole_lines_within_its_bound()
    {
        using var host = new TestHost();
        using var service = ProductAnalytics(host);
        service.Initialize();
        // The letter takes two bytes in UTF-8, so one event is at least 30,000 bytes and a bound
        // counted in characters would be overrun.
        var bulk = new Dictionary<string, object?> { ["text"] = new string('я', 15_000) };

        for (var i = 0; i < 100; i++)
        {
            service.ReportEvent($"{i}", bulk, force: true);
            Assert.InRange(new FileInfo(FileOf(host)).Length, 1, OfflineProductAnalyticsSdk.LargestFile);
        }

        var kept = NamesIn(host);
        Assert.InRange(kept.Count, 15, 40);
        // The names must run without a gap up to 99. If 20 are kept, they are 80 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count).Select(number => $"{number}"), kept);
    }

    /// <summary>
    /// A last line that is whole but lacks its line break is ended and kept. One that breaks off
    /// inside the JSON is cut with a warning, even when it is the first. The tilde stands for
    /// 10,000 letters, so the last break can lie far from the end of the file.
    /// </summary>
    [Theory]
    [InlineData("{'name':'a'}\n{'name':'b'}\n", "a b next", 0)]
    [InlineData("{'name':'a'}\n{'name':'b'}", "a b next", 0)]
    [InlineData("{'name':'a'}\n{'name':'b','param", "a next", 1)]
    [InlineData("{'name':'a'}\n{'name':'b'}\n{'name':'я", "a b next", 1)]
    [InlineData("{'na", "next", 1)]
    [InlineData("{'name':'a','long':'~'}\n{'name':'b','long':'~", "a next", 1)]
    public void A_line_that_a_killed_run_left_unfinished_is_ended_or_cut_before_the_next_run_appends(
        string left, string names, int warnings)
    {
        using var host = new TestHost();
        Directory.CreateDirectory(host.Engine.DataFolder);
        File.WriteAllText(FileOf(host), left.Replace('\'', '"').Replace("~", new string('x', 10_000)));
        using var service = ProductAnalytics(host);
        service.Initialize();

        service.ReportEvent("next", force: true);
        // A second event shows that the first one ended its line and that the repair is not
        // reported again.
        service.ReportEvent("last", force: true);

        Assert.Equal([.. names.Split(' '), "last"], NamesIn(host));
        Assert.Equal(warnings, host.Logged.Count(entry => entry.Type == LogType.Warning && entry.Text.Contains("cut short")));
    }

    [Fact]
    public void The_three_start_by_themselves_and_log_no_key()
    {
        using var host = new TestHost();
        var social = new SocialSdkService(new OfflineSocialSdk());
        using var assembler = new AnalyticsAssembler(
            [new ProductAnalyticsInitializer(ProductAnalytics(host)), new SocialSdkInitializer(social)]);
        _ = new AttributionService(new MonoUpdater(), new AttributionConfig { DeveloperKey = Secret }, new OfflineAttributionSdk());

        host.StepUntil(() => assembler.Progress == 1);
        // Asking again returns a finished task, and the next check shows that the start was logged
        // just once.
        Assert.True(social.Init().IsCompleted);
        Assert.Single(host.Logged, entry => entry.Text.EndsWith("OnInitCompleteCalled IsLoggedIn='False' IsInitialized='True'"));

        host.StepUntil(() => host.Logged[^1].Text == "[AttributionService] startSDK");
        // Attribution starts by itself about two seconds in, and the tolerance leaves room for the
        // length of a frame.
        Assert.Equal(2, host.Engine.Clock.RealTime, 0.02);
        Assert.DoesNotContain(host.Logged, entry => entry.Text.Contains(Secret));
    }

    [Fact]
    public void A_social_failure_does_not_stop_the_sequence()
    {
        using var host = new TestHost();
        using var assembler = new AnalyticsAssembler([new SocialSdkInitializer(new FailingSocial())]);

        host.StepUntil(() => assembler.Progress == 1);

        // The error carries the exception's own message, while the progress above still reached 1.
        host.ExpectError("Social SDK initialization failed: no network");
    }

    /// <summary>
    /// The status handler is added to the host so that pausing the application reaches the service.
    /// </summary>
    private static ProductAnalyticsService ProductAnalytics(TestHost host) =>
        new(new ProductAnalyticsConfig { ApiKey = Secret }, host.Add(new ApplicationStatusHandler()), new OfflineProductAnalyticsSdk());

    private static string FileOf(TestHost host) => Path.Combine(host.Engine.DataFolder, OfflineProductAnalyticsSdk.FileName);

    private static List<string> NamesIn(TestHost host) =>
        [.. File.ReadLines(FileOf(host)).Select(line => JsonElement.Parse(line).GetProperty("name").ToString())];

    private sealed class FailingSocial : ISocialSdkService
    {
        /// <summary>
        /// Throws straight away instead of returning a failed task, so the caller has to guard the
        /// call itself and not just the await.
        /// </summary>
        public Task Init() => throw new IOException("no network");

        public void TrackRevenue(string itemId, float purchaseValue, string currency, string screen) => throw new IOException();
    }
}
