using Quarn.App.UI.Popups;
using Quarn.App.UI.Popups.Logics;

namespace Quarn.App.UI.Services;

public interface IPopupService
{
    bool IsSomePopupShowing { get; }

    /// <summary>There is no queue: every icon popup shows the data at once.</summary>
    void ShowPopup(IconPopupData data);
}

public sealed class PopupService(IReadOnlyList<IPopup> popups) : IPopupService
{
    public bool IsSomePopupShowing => popups.Any(popup => popup.Spawned);

    public void ShowPopup(IconPopupData data)
    {
        foreach (var popup in popups.OfType<IIconPopup>())
            popup.Spawn(data);
    }
}
