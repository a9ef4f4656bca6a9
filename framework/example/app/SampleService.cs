using Quarn.App.Assemblers;
using Quarn.App.Monos;

namespace Quarn.Example.App.Services;

public interface ISampleService : IUpdatableService;

/// <summary>The outline of a service that has something to load before it may tick.</summary>
public sealed class SampleService(IMonoUpdater monoUpdater, UpdateType updateType, bool isImmediateStart)
    : UpdatableService(monoUpdater, updateType, isImmediateStart), ISampleService, IAssemblerPart
{
    public async Task Launch(CancellationToken token)
    {
        await Wait.RealSeconds(0.5f, token);
        Start();
    }

    protected override void Update()
    {
    }
}
