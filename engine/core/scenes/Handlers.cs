using System.Buffers;

namespace Quarn.Engine.Scenes;

/// <summary>Delivers the engine's events to the running components that implement a handler interface.</summary>
internal static class Handlers
{
    public static bool Handles<THandler>(this SceneObject target) where THandler : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler)
                return true;
        }

        return false;
    }

    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Nearest<THandler>(this SceneObject? start) where THandler : class =>
        start is null || start.Handles<THandler>() ? start : start.Parent.Nearest<THandler>();

    /// <summary>
    /// The handlers are chosen before the first is called, so a button that hides its own object does not keep the event
    /// from the handlers beside it.
    /// </summary>
    public static void Send<THandler, TEvent>(this SceneObject? target, TEvent argument, Action<THandler, TEvent> call)
        where THandler : class
    {
        if (target is null)
            return;

        var chosen = ArrayPool<Component>.Shared.Rent(target.Components.Count);
        var count = 0;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler)
                chosen[count++] = target.Components[i];
        }

        foreach (var component in chosen.AsSpan(0, count))
        {
            if (component is { IsDestroyed: false } and THandler handler)
                Guard.Call((call, handler, argument), static sent => sent.call(sent.handler, sent.argument), component);
        }

        ArrayPool<Component>.Shared.Return(chosen, clearArray: true);
    }
}
