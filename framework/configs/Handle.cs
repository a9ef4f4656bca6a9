/*
 * Lets a holder end a subscription, once. UpdateSubscriprion passes no callback, so its disposal
 * only sets the flag, which the caller has to check before Notify.
 */
namespace Quarn.App.Configs;

public interface IHandle : IDisposable;

public class Handle(string requester = "", Action<IHandle>? onDispose = null) : IHandle
{
    public bool Disposed { get; private set; }

    public void Dispose()
    {
        if (Disposed)
            return;

        // Set before the callback, so that a callback which disposes the handle again does not
        // recurse.
        Disposed = true;
        onDispose?.Invoke(this);
    }

    public override string ToString() => $"{GetType().Name} of {requester}";
}

public sealed class UpdateSubscriprion(string requester, Action? onUpdate) : Handle(requester)
{
    public void Notify() => onUpdate?.Invoke();
}
