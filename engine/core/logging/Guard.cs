namespace Quarn.Engine.Logging;

/// <summary>Calls into game code for the engine: an exception is logged, and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Takes its target as an argument, so that a static lambda will do and nothing is allocated.</summary>
    public static void Call<T>(T target, Action<T> callback, object? context = null)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
        }
    }

    /// <summary>Tells every listener, even when an earlier one fails.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, static listener => listener());
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(argument, listener);
    }
}
