/*
 * Follows an assembler that launches its parts one after another, with the host's clock moved by
 * hand. Constructing the probe sets it going, and its overrides and progress handler write what
 * happens into one story, which the tests compare whole. That way a missing, extra or misplaced
 * call shows up.
 */
using Quarn.App.Assemblers;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class AssemblerTests
{
    [Fact]
    public void Parts_run_in_turn_after_the_delay_and_the_end_is_reported_twice()
    {
        using var host = new TestHost();
        // The first part ends at once and the second takes a second, so the story can be read
        // between them.
        var assembler = new Probe([new Part(_ => Task.CompletedTask), new Part(token => Wait.Seconds(1, token))]);

        host.Step(5);
        Assert.Empty(assembler.Story);
        host.StepSeconds(0.5f);
        // This 0.5 is progress, one part of two, and not the seconds stepped.
        Assert.Equal(["start", "0.5"], assembler.Story);
        host.StepSeconds(1);
        Assert.Equal(["start", "0.5", "1", "1", "finish"], assembler.Story);
    }

    [Fact]
    public void A_failing_part_is_logged_and_ends_the_sequence()
    {
        using var host = new TestHost();
        var idle = new Part(_ => Task.CompletedTask);
        var assembler = new Probe([idle, new Part(_ => throw new IOException("No disk")), idle, idle]);

        host.StepSeconds(1);

        // One part of four is done, hence 0.25; the two idle parts after the failure leave no
        // trace, nor does a finish.
        Assert.Equal(["start", "0.25"], assembler.Story);
        host.ExpectError($"<color=#CC3333>Service {typeof(Part).FullName} was error launch.</color>\nMessage No disk.\nStacktrace: ");
    }

    /// <param name="disposedAfter">Seconds from construction: 0.05 is within the first delay, 0.5 within the first part.</param>
    [Theory]
    [InlineData(2, 0.05f, true, "start cancelled")]
    [InlineData(2, 0.5f, true, "start cancelled")]
    [InlineData(2, 0.5f, false, "start 0.5 cancelled")]
    [InlineData(1, 0.5f, false, "start 1 1 finish")]
    [InlineData(0, 0.05f, false, "start 1 finish")]
    public void Disposal_stops_quietly_before_the_next_part_and_one_with_none_left_still_finishes(
        int parts, float disposedAfter, bool partObservesToken, string story)
    {
        using var host = new TestHost();
        // The default token is never cancelled, so such a part runs its full second after
        // disposal. With two parts that gives "start 0.5 cancelled": the first still counts, the
        // second is not launched.
        var slow = new Part(token => Wait.Seconds(1, partObservesToken ? token : default));
        var assembler = new Probe([.. Enumerable.Repeat(slow, parts)]);

        host.StepSeconds(disposedAfter);
        assembler.Dispose();
        host.StepSeconds(3);

        Assert.Equal(story, string.Join(' ', assembler.Story));
    }

    private sealed class Part(Func<CancellationToken, Task> launch) : IAssemblerPart
    {
        public Task Launch(CancellationToken token) => launch(token);
    }

    private sealed class Probe : Assembler
    {
        /// <summary>
        /// Subscribing after the base constructor misses nothing, because the first report comes
        /// after the delay.
        /// </summary>
        public Probe(List<IAssemblerPart> parts)
            : base(parts) => OnStepLoaded += progress => Story.Add($"{progress}");

        public List<string> Story { get; } = [];

        protected override void OnStart() => Story.Add("start");

        protected override void FinishAssembly() => Story.Add("finish");

        protected override void OnCancelled() => Story.Add("cancelled");
    }
}
