using Quarn.App.Services;

namespace Quarn.App.Monos;

public interface IMonoUpdater
{
    void Subscribe(UpdateType updateType, Action callback);

    void Unsubscribe(UpdateType updateType, Action callback);
}

/// <summary>
/// Passes the engine's frame on to plain objects, in the order of subscription. A phase calls those who were subscribed
/// when it began, and an exception ends it for that frame.
/// </summary>
public sealed class MonoUpdater : Component, IMonoUpdater
{
    private event Action? Updated;

    private event Action? FixedUpdated;

    private event Action? LateUpdated;

    public void Subscribe(UpdateType updateType, Action callback)
    {
        if (updateType == UpdateType.Update)
            Updated += callback;
        else if (updateType == UpdateType.FixedUpdate)
            FixedUpdated += callback;
        else if (updateType == UpdateType.LateUpdate)
            LateUpdated += callback;
    }

    public void Unsubscribe(UpdateType updateType, Action callback)
    {
        if (updateType == UpdateType.Update)
            Updated -= callback;
        else if (updateType == UpdateType.FixedUpdate)
            FixedUpdated -= callback;
        else if (updateType == UpdateType.LateUpdate)
            LateUpdated -= callback;
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnFixedStep() => FixedUpdated?.Invoke();

    protected override void OnLateUpdate() => LateUpdated?.Invoke();
}
