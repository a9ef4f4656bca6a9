/*
 * Holds the texts of a popup and the number by which it is closed. The button handlers only call
 * empty hooks that a derived class may override; closing takes a call to CallClosePopupSignal.
 */
namespace Quarn.App.UI.Popups.ViewModels;

public class PopupViewModel : MonoViewModel
{
    private int _index;

    public string? Label { get; set => Set(ref field, value); }

    public string? Description { get; set => Set(ref field, value); }

    public string? CloseButtonText { get; set => Set(ref field, value); }

    public string? OkButtonText { get; set => Set(ref field, value); }

    public string? CancelButtonText { get; set => Set(ref field, value); }

    public void SetIndex(int index) => _index = index;

    public void SetLabel(string? label) => Label = label;

    public void SetDescription(string? description) => Description = description;

    public void OnCloseButtonClick() => OnClose();

    public void OnOkButtonClick() => OnOk();

    public void OnCancelButtonClick() => OnCancel();

    /// <summary>
    /// The index must have been set by then, since listeners find the popup to close by that number
    /// alone.
    /// </summary>
    public void CallClosePopupSignal() => SignalBus.Fire(new ClosePopupSignal(_index));

    protected virtual void OnClose()
    {
    }

    protected virtual void OnOk()
    {
    }

    protected virtual void OnCancel()
    {
    }
}
