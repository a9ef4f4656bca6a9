using Quarn.App.Monos;

namespace Quarn.App.Services;

public interface IUpdatableService : IService
{
    bool IsPaused { get; }

    void Start();

    void Pause();

    void Unpause();
}

/// <summary>A service that works in one phase of every frame while it is not paused. It begins paused.</summary>
public abstract class UpdatableService : IUpdatableService, IDisposable
{
    private readonly IMonoUpdater _monoUpdater;
    private bool _wasStarted;

    /// <param name="monoUpdater">Services tick in the order in which they were constructed.</param>
    /// <param name="updateType">The phase to tick in.</param>
    /// <param name="isImmediateStart">Starts the service here, which is before the body of a derived constructor.</param>
    protected UpdatableService(IMonoUpdater monoUpdater, UpdateType updateType, bool isImmediateStart)
    {
        _monoUpdater = monoUpdater;
        monoUpdater.Subscribe(updateType, OnUpdate);
        if (isImmediateStart)
            Start();
    }

    public bool IsPaused { get; private set; } = true;

    /// <summary>Initialises and unpauses the service, the first time only.</summary>
    public virtual void Start()
    {
        if (_wasStarted)
            return;

        Init();
        Unpause();
        _wasStarted = true;
    }

    public void Pause() => IsPaused = true;

    /// <summary>Makes even a service that was never started tick, without its <see cref="Init"/>.</summary>
    public virtual void Unpause() => IsPaused = false;

    public virtual void Dispose()
    {
        foreach (var phase in Enum.GetValues<UpdateType>())
            _monoUpdater.Unsubscribe(phase, OnUpdate);
    }

    protected virtual void Init()
    {
    }

    protected abstract void Update();

    private void OnUpdate()
    {
        if (!IsPaused)
            Update();
    }
}
