namespace Quarn.Engine.Injection;

/// <summary>
/// A container's way to fire and hear signals. A signal is any value, told apart by its type, which this bus or a parent
/// must have declared. Handlers run at once, in the order of subscription, and those of the moment of firing all run.
/// </summary>
public sealed class SignalBus(SignalBus? parent = null)
{
    private readonly Dictionary<Type, Channel> _declared = [];
    private readonly List<Subscription> _subscriptions = [];

    /// <summary>Of the signals declared here, through whichever bus.</summary>
    public int SubscriptionCount => _declared.Values.Sum(channel => channel.Subscriptions.Length);

    /// <summary>Declaring a signal that is already known here changes nothing.</summary>
    public void Declare<TSignal>()
    {
        if (Find(typeof(TSignal)) is null)
            _declared.Add(typeof(TSignal), new Channel());
    }

    public void Subscribe<TSignal>(Action<TSignal> handler) => Add(typeof(TSignal), handler);

    public void Subscribe<TSignal>(Action handler) => Add(typeof(TSignal), handler);

    /// <summary>A handler that is not subscribed is ignored.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove(typeof(TSignal), handler);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action{TSignal})"/>
    public void Unsubscribe<TSignal>(Action handler) => Remove(typeof(TSignal), handler);

    public void Fire<TSignal>() where TSignal : new() => Fire(new TSignal());

    /// <summary>An exception in a handler reaches the caller, and the later handlers do not run.</summary>
    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var subscription in ChannelOf(typeof(TSignal)).Subscriptions)
        {
            if (subscription.Handler is Action<TSignal> handler)
                handler(signal);
            else
                ((Action)subscription.Handler)();
        }
    }

    internal void UnsubscribeAll()
    {
        foreach (var subscription in _subscriptions)
            subscription.End();

        _subscriptions.Clear();
    }

    private void Add(Type signal, Delegate handler)
    {
        var channel = ChannelOf(signal);
        var subscription = new Subscription(channel, handler);
        channel.Subscriptions = [.. channel.Subscriptions, subscription];
        _subscriptions.Add(subscription);
    }

    private void Remove(Type signal, Delegate handler)
    {
        var channel = Find(signal);
        if (_subscriptions.Find(own => own.Channel == channel && own.Handler.Equals(handler)) is not { } subscription)
            return;

        subscription.End();
        _subscriptions.Remove(subscription);
    }

    private Channel? Find(Type signal) => _declared.GetValueOrDefault(signal) ?? parent?.Find(signal);

    private Channel ChannelOf(Type signal) =>
        Find(signal) ?? throw new InjectionException($"The signal {TypeNames.Of(signal)} has not been declared.");

    private sealed class Channel
    {
        // Replaced and never changed, so a signal under way keeps the handlers it began with.
        public Subscription[] Subscriptions { get; set; } = [];
    }

    private sealed class Subscription(Channel channel, Delegate handler)
    {
        public Channel Channel => channel;

        public Delegate Handler => handler;

        public void End() => channel.Subscriptions = Array.FindAll(channel.Subscriptions, other => other != this);
    }
}
