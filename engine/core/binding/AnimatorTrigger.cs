namespace Quarn.Engine.Bindings;

/// <summary>A view model's one-off cue for its view. It stays set until a binding takes it or it is reset.</summary>
public sealed class AnimatorTrigger
{
    internal event Action? Raised;

    public bool IsSet { get; private set; }

    public void Set()
    {
        IsSet = true;
        Raised?.Invoke();
    }

    public void Reset() => IsSet = false;
}

/// <summary>Acts on a view model's trigger, also on one that was set before the binding connected.</summary>
public sealed class TriggerBinding(BoundValue<AnimatorTrigger> source, Action act) : MemberBinding
{
    private AnimatorTrigger? _trigger;

    public override void Connect()
    {
        _trigger = source.Read(FindViewModel(source.ViewModelType));
        _trigger.Raised += Take;
        if (_trigger.IsSet)
            Take();
    }

    public override void Disconnect()
    {
        _trigger?.Raised -= Take;
        _trigger = null;
    }

    private void Take()
    {
        _trigger?.Reset();
        act();
    }
}
