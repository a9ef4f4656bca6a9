namespace Quarn.Engine.Tweens;

/// <summary>Carries a value from one end to the other over time. Its first step comes with the frame's tweens.</summary>
public sealed class Tween
{
    private readonly EngineHost _host = EngineHost.Current;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Easing _easing = Ease.OutQuad;
    private SceneObject? _owner;
    private Action? _completed;
    private TaskCompletionSource? _ended;
    private float _elapsed;

    private Tween(float duration, Action<float> apply)
    {
        _duration = duration;
        _apply = apply;
        _host.Tweens.Add(this);
    }

    public bool IsRunning => _host.Tweens.Contains(this);

    /// <summary>Finishes when the tween completes or is stopped.</summary>
    public Task Ended => IsRunning ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    /// <summary>Hands <paramref name="apply"/> the eased share of the way, which ends at 1.</summary>
    public static Tween Run(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween Run(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, share => apply(float.Lerp(from, to, share)));

    public static Tween Run(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(seconds, share => apply(Vector3.Lerp(from, to, share)));

    public static Tween Move(Transform transform, Vector3 to, float seconds) =>
        Run(transform.Position, to, seconds, position => transform.Position = position).OwnedBy(transform.Owner);

    public static Tween Scale(Transform transform, Vector3 to, float seconds) =>
        Run(transform.LocalScale, to, seconds, scale => transform.LocalScale = scale).OwnedBy(transform.Owner);

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween After(float seconds)
    {
        _elapsed -= seconds;
        return this;
    }

    /// <summary>Stops the tween once this object has been destroyed.</summary>
    public Tween OwnedBy(SceneObject owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Called when the end is reached, and not when the tween is stopped before.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop()
    {
        _host.Tweens.Remove(this);
        _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        _host.Tweens.Remove(this);
        Guard.Call(_easing(1), _apply, _owner);
        Guard.Raise(_completed);
        _ended?.TrySetResult();
    }

    internal void Advance()
    {
        _elapsed += _host.Clock.Delta;

        if (_owner is { IsDestroyed: true })
            Stop();
        else if (_elapsed >= _duration)
            Complete();
        else if (_elapsed >= 0)
            Guard.Call(_easing(_elapsed / _duration), _apply, _owner);
    }
}
