using Quarn.Engine.Bindings;
using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

public class UiButton : UiControl, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Acts as if it had been clicked, whether it is usable or not.</summary>
    public virtual void Invoke() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Invoke();
    }
}

/// <summary>A button that is on or off.</summary>
public sealed class UiToggle : UiButton, IValueControl<bool>
{
    public event Action<bool>? ValueChanged;

    public bool Value { get; set; }

    public override void Invoke()
    {
        Value = !Value;
        ValueChanged?.Invoke(Value);
        base.Invoke();
    }
}
