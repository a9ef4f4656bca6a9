using Quarn.App.UI.Popups.ViewModels;

namespace Quarn.App.UI.Popups.Logics;

public interface IPopup
{
    bool Spawned { get; }

    /// <summary>An index that this popup does not hold is ignored.</summary>
    void Despawn(int popupIndex);
}

public interface IIconPopup : IPopup
{
    void Spawn(IconPopupData data);
}

public sealed class IconPopup : IIconPopup
{
    // A close signal reaches every popup, so an index must be unique among them all. Hosts that share it only skip numbers.
    private static int _popupIndex;

    private readonly IconPopupViewModel.Pool _pool;
    private readonly Dictionary<int, IconPopupViewModel> _iconPopups = [];

    public IconPopup(IconPopupViewModel.Pool pool, SignalBus signalBus)
    {
        _pool = pool;
        signalBus.Subscribe<ClosePopupSignal>(signal => Despawn(signal.PopupIndex));
    }

    public bool Spawned => _iconPopups.Count > 0;

    public void Spawn(IconPopupData data)
    {
        data.Index = Interlocked.Increment(ref _popupIndex);
        _iconPopups.Add(data.Index, _pool.Spawn(data));
    }

    public void Despawn(int popupIndex)
    {
        if (_iconPopups.Remove(popupIndex, out var viewModel))
            _pool.Despawn(viewModel);
    }
}
