namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>A kind that acts on one service when it starts, and may undo that when it is cleaned up.</summary>
public abstract class ServiceStep<TService> : BaseStep where TService : class
{
    private TService? _service;

    protected sealed override void StartStep()
    {
        if ((_service = FindService<TService>()) is { } service)
            Apply(service);
    }

    protected sealed override void Cleanup()
    {
        if (_service is not null)
            Undo(_service);

        _service = null;
    }

    protected abstract void Apply(TService service);

    protected virtual void Undo(TService service)
    {
    }
}
