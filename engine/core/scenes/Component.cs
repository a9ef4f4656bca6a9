using System.Reflection;

namespace Quarn.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. An exception in any of its hooks is logged and goes no further.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _wasCreated;
    private bool _wasStarted;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
        internal set => _owner = _owner is null ? value : throw new InvalidOperationException($"{this} already has an object.");
    }

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected EngineHost Host => Owner.Host;

    protected Clock Clock => Owner.Host.Clock;

    internal bool HasOwner => _owner is not null;

    internal List<Routine> Routines => _routines ??= [];

    /// <summary>Starts a routine that stops when the object becomes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Hold> steps) => Routine.Start(steps, this);

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => _owner is null ? GetType().Name : $"{GetType().Name} on {_owner}";

    /// <summary>Once, when the object first becomes active, whether the component is enabled or not.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first fixed step or update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void Create()
    {
        if (_wasCreated || IsDestroyed || _owner is not { IsActive: true })
            return;

        _wasCreated = true;
        Guard.Call(this, static component => component.OnCreated(), this);
    }

    /// <summary>Catches up with the two switches. Hooks may flip them again, so it is safe to call at any time.</summary>
    internal void Refresh()
    {
        Create();

        var isActive = _owner is { IsActive: true } && !IsDestroyed;
        if (!isActive)
            StopRoutines();

        if (IsRunning == (isActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Host.Hooks.Add(this, _wasStarted);
            Guard.Call(this, static component => component.OnEnabled(), this);
        }
        else
        {
            Host.Hooks.Remove(this);
            Guard.Call(this, static component => component.OnDisabled(), this);
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_wasCreated)
            Guard.Call(this, static component => component.OnDestroyed(), this);
        else
            OnDiscarded();
    }

    /// <summary>In place of <see cref="OnDestroyed"/>, for a component that was never created.</summary>
    internal virtual void OnDiscarded()
    {
    }

    internal void Start()
    {
        _wasStarted = true;
        Guard.Call(this, static component => component.OnStart(), this);
    }

    internal void FixedStep() => Guard.Call(this, static component => component.OnFixedStep(), this);

    internal void Update() => Guard.Call(this, static component => component.OnUpdate(), this);

    internal void LateUpdate() => Guard.Call(this, static component => component.OnLateUpdate(), this);

    internal static FrameHooks HooksOf(Type type)
    {
        return If(nameof(OnStart), FrameHooks.Start) | If(nameof(OnFixedStep), FrameHooks.FixedStep)
            | If(nameof(OnUpdate), FrameHooks.Update) | If(nameof(OnLateUpdate), FrameHooks.LateUpdate);

        FrameHooks If(string overridden, FrameHooks hook) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }
}
