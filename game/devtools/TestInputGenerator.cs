using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.App.Cheats;

/// <summary>Probes the terrain under every press, for a debugger to stop at. No installer binds it.</summary>
public sealed class TestInputGenerator(ILevelDataProvider level, IMonoUpdater updater, UpdateType updateType, bool isImmediateStart)
    : UpdatableService(updater, updateType, isImmediateStart)
{
    private readonly InputState _input = EngineHost.Current.Input;

    protected override void Update()
    {
        if (_input.WasPointerPressed)
            level.Terrain.TryGetTerrainType(new Vector3(_input.PointerPosition, 0), isScreenPosition: true, out _);
    }
}
