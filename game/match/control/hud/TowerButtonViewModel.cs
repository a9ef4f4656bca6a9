using Quarn.App.UI;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The card of one tower that can be built. Dragging off it starts the placement, as a click does.</summary>
public sealed class TowerButtonViewModel : ViewModel, IEventHandlerViewModel
{
    private bool _isButtonDown;

    /// <summary>Is called with the ids of the tree, the grade and the tower.</summary>
    public Action<string, string, string>? OnTowerButtonClicked { get; set; }

    public string TreeID { get; set; } = "";

    public string GradeID { get; set; } = "";

    public int Price { get; set => Set(ref field, value); }

    public bool CanBeUsed { get; set => Set(ref field, value); }

    public bool Clickable { get; set => Set(ref field, value); } = true;

    public string TowerID { get; set => Set(ref field, value); } = "";

    public Sprite? Icon { get; set => Set(ref field, value); }

    public void OnTowerButtonClick()
    {
        if (CanBeUsed)
            OnTowerButtonClicked?.Invoke(TreeID, GradeID, TowerID);
    }

    public void OnPointerDown(PointerEvent pointer) => _isButtonDown = true;

    public void OnPointerUp(PointerEvent pointer) => _isButtonDown = false;

    public void OnPointerEnter(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!_isButtonDown)
            return;

        OnTowerButtonClick();
        _isButtonDown = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
    }
}
