/*
 * Tests the signal bus, alone and as part of a container. Handlers write to a list, whose order
 * shows who was called and when, including for a signal fired from within a handler.
 */
namespace Tolvek.Vantholm.Tests.Engine.Injection;

public sealed class SignalBusTests
{
    [Fact]
    public void A_signal_reaches_the_handlers_of_the_moment_of_firing_in_order_and_may_fire_another()
    {
        var bus = new SignalBus();
        var heard = new List<string>();
        bus.Declare<DayOfWeek>();
        bus.Subscribe<DayOfWeek>(First);
        bus.Subscribe<DayOfWeek>(Second);

        bus.Fire(DayOfWeek.Monday);

        // Monday goes to the handlers present when it was fired, so Second still hears it after
        // being unsubscribed, and late does not. The nested Friday sees the changed list, First
        // and late, and finishes before Monday goes on.
        Assert.Equal(["first Monday", "first Friday", "late", "second Monday"], heard);

        void First(DayOfWeek day)
        {
            heard.Add($"first {day}");
            if (day != DayOfWeek.Monday)
                return;

            bus.Unsubscribe<DayOfWeek>(Second);
            bus.Subscribe<DayOfWeek>(() => heard.Add("late"));
            bus.Fire(DayOfWeek.Friday);
        }

        void Second(DayOfWeek day) => heard.Add($"second {day}");
    }

    [Fact]
    public void Subscriptions_and_declarations_belong_to_their_container()
    {
        var app = new Container();
        var scene = new Container(parent: app);
        var heard = new List<string>();
        app.Signals.Declare<int>();
        scene.Signals.Declare<bool>();
        app.Signals.Subscribe<int>(number => heard.Add($"app {number}"));
        scene.Resolve<SignalBus>().Subscribe<int>(number => heard.Add($"scene {number}"));

        scene.Signals.Fire(1);
        scene.Dispose();
        app.Signals.Fire(2);

        // A signal fired in the scene also reaches the parent's handler, and disposing the scene
        // drops its subscription.
        Assert.Equal(["app 1", "scene 1", "app 2"], heard);
        Assert.Contains("Boolean", Assert.Throws<InjectionException>(() => app.Signals.Fire(true)).Message);
    }
}
