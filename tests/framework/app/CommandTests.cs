/*
 * Fires a signal before, during and after the life of two commands, one that ignores the signal's
 * data and one that receives it.
 */
using Quarn.App.Commands;
using Quarn.App.Signals;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class CommandTests
{
    [Fact]
    public void Commands_listen_from_initialisation_to_disposal()
    {
        var bus = new SignalBus();
        bus.Declare<Paid>();
        var (plain, withData) = (new Count(bus), new Sum(bus));

        bus.Fire(new Paid(1));
        plain.Initialize();
        withData.Initialize();
        bus.Fire(new Paid(20));
        plain.Dispose();
        withData.Dispose();
        bus.Fire(new Paid(300));

        // The amounts differ so that a total tells which signals were heard: 20 is the middle one
        // alone, 21 would include the early one and 320 the late one.
        Assert.Equal((1, 20), (plain.Total, withData.Total));
    }

    private record struct Payment(int Amount) : ISignalData;

    private sealed class Paid(int amount) : Signal<Payment>(new Payment(amount));

    private sealed class Count(SignalBus bus) : Command<Paid>(bus)
    {
        public int Total { get; private set; }

        protected override void Execute() => Total++;
    }

    private sealed class Sum(SignalBus bus) : Command<Paid, Payment>(bus)
    {
        public int Total { get; private set; }

        protected override void Execute(Payment payment) => Total += payment.Amount;
    }
}
