/*
 * Checks when services registered with a shared updater are ticked, using a probe that counts its
 * initialisations and runs a given action on each tick. The first test walks one service through
 * its start and pause calls; the second fills a phase with services that disturb one another.
 */
using Quarn.App.Monos;
using Quarn.App.Services;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class UpdatableServiceTests
{
    [Fact]
    public void Unpausing_ticks_without_initialising_and_starting_initialises_once()
    {
        using var host = new TestHost();
        var ticks = 0;
        var service = new Probe(host.Add(new MonoUpdater()), UpdateType.Update, isImmediateStart: false, () => ticks++);

        host.Step();
        Assert.Equal((0, 0), (ticks, service.Inits));

        service.Unpause();
        host.Step();
        Assert.Equal((1, 0), (ticks, service.Inits));

        service.Start();
        service.Pause();
        // A second Start neither initialises again nor lifts the pause, so both counts stay at 1.
        service.Start();
        host.Step();
        Assert.Equal((1, 1), (ticks, service.Inits));
    }

    [Fact]
    public void A_phase_calls_those_it_began_with_in_order_until_one_throws()
    {
        using var host = new TestHost();
        var updater = host.Add(new MonoUpdater());
        var calls = new List<string>();
        // Declared ahead so that the disposing probe can capture it; it is assigned before the
        // first step runs.
        Probe? doomed = null;
        _ = new Probe(updater, UpdateType.LateUpdate, true, () => calls.Add("late"));
        _ = new Probe(updater, UpdateType.Update, true, () => doomed!.Dispose());
        doomed = new Probe(updater, UpdateType.Update, true, () => calls.Add("doomed"));
        _ = new Probe(updater, UpdateType.Update, true, () => throw new InvalidOperationException("Jammed"));
        _ = new Probe(updater, UpdateType.Update, true, () => calls.Add("starved"));

        host.Step(2);

        // In the first step the doomed probe still ticks, though disposed just before its turn; in
        // the second it is gone. The throw keeps "starved" from running in both, but not the late
        // phase.
        Assert.Equal(["doomed", "late", "late"], calls);
        Assert.Equal(2, host.ExpectError("Jammed"));
    }

    private sealed class Probe(IMonoUpdater updater, UpdateType phase, bool isImmediateStart, Action tick)
        : UpdatableService(updater, phase, isImmediateStart)
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;

        protected override void Update() => tick();
    }
}
