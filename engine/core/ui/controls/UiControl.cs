using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

public enum InteractionState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>An element that the player works with the pointer. How it looks in each state is left to its recipe.</summary>
public abstract class UiControl : UiElement, IHoverHandler, IPressHandler
{
    private bool _isHovered;
    private bool _isHeld;

    /// <summary>Without it the control looks disabled. Switching off the component silences it too, but leaves its look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable itself, as are all the groups that it lies in.</summary>
    public bool IsUsable
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public InteractionState State =>
        !IsUsable ? InteractionState.Disabled
        : !_isHovered ? InteractionState.Normal
        : _isHeld ? InteractionState.Pressed
        : InteractionState.Hovered;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => _isHeld = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnCreated() => Rect.CatchesPointer = true;

    protected override void OnDisabled() => _isHovered = _isHeld = false;
}
