/*
 * Sorts running components into a roster for each frame hook they override, so that a phase visits
 * no others. Component.Refresh adds and removes them as they begin and cease to run. One not yet
 * started waits in a separate roster until Start moves it on. The overrides are found by
 * reflection and cached by type.
 */
using System.Collections.Concurrent;
using Quarn.Engine.Collections;

namespace Quarn.Engine.Scenes;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the per-frame hooks in the order of enabling. A component costs nothing for a hook it does not override.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> HooksByType = new();

    private readonly Roster<Component> _starting = new();
    private readonly Roster<Component> _fixedStep = new();
    private readonly Roster<Component> _update = new();
    private readonly Roster<Component> _lateUpdate = new();

    public void Add(Component component, bool wasStarted)
    {
        var hooks = HooksOf(component);
        if (hooks == FrameHooks.None)
            return;

        // Even a component without a start hook waits here, so its first update cannot precede
        // Start.
        if (!wasStarted)
        {
            _starting.Add(component);
            return;
        }

        if ((hooks & FrameHooks.FixedStep) != 0)
            _fixedStep.Add(component);
        if ((hooks & FrameHooks.Update) != 0)
            _update.Add(component);
        if ((hooks & FrameHooks.LateUpdate) != 0)
            _lateUpdate.Add(component);
    }

    public void Remove(Component component)
    {
        if (HooksOf(component) == FrameHooks.None)
            return;

        _starting.Remove(component);
        _fixedStep.Remove(component);
        _update.Remove(component);
        _lateUpdate.Remove(component);
    }

    public void Start()
    {
        // A start hook may enable further components.
        while (_starting.Count > 0)
        {
            foreach (var component in _starting)
            {
                _starting.Remove(component);
                // Registering comes before the hook, so that a component which disables itself in
                // OnStart is taken out again by Remove. In the reverse order it would be added
                // after its removal and keep updating while disabled.
                Add(component, wasStarted: true);
                component.Start();
            }
        }
    }

    public void FixedStep()
    {
        foreach (var component in _fixedStep)
            component.FixedStep();
    }

    public void Update()
    {
        foreach (var component in _update)
            component.Update();
    }

    public void LateUpdate()
    {
        foreach (var component in _lateUpdate)
            component.LateUpdate();
    }

    private static FrameHooks HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), Component.HooksOf);
}
