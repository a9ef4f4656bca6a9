using Quarn.Engine.Bindings;
using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

/// <summary>One line that the player types into, from a click on it until Enter, Escape or a press elsewhere.</summary>
public sealed class UiTextInput : UiControl, IValueControl<string>
{
    private const float BlinkSeconds = 1;

    private double _lastStroke;

    public event Action<string>? ValueChanged;

    /// <summary>Shows the value. It fits its width, and is anchored and pivoted at the left of a parent that clips it.</summary>
    public required UiText Line { get; init; }

    /// <summary>Shown while the value is empty.</summary>
    public required UiText Placeholder { get; init; }

    /// <summary>Stands at the end of the line.</summary>
    public required Graphic Caret { get; init; }

    public bool HasFocus { get; private set; }

    public string Value
    {
        get;
        set => (field, Line.Text, Placeholder.Enabled) = (value, value, value.Length == 0);
    } = "";

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            (HasFocus, _lastStroke) = (true, Clock.UnscaledTime);
    }

    protected override void OnUpdate()
    {
        if (Host.Input.WasPointerPressed && State != InteractionState.Pressed)
            DropFocus();

        foreach (var stroke in Host.Input.Keyboard.Strokes)
        {
            if (HasFocus)
                Take(stroke);
        }
    }

    // By now the field that had the focus has let go of the keyboard.
    protected override void OnLateUpdate()
    {
        Host.Input.Keyboard.WantsText |= HasFocus;
        Caret.Enabled = HasFocus && (Clock.UnscaledTime - _lastStroke) % BlinkSeconds < BlinkSeconds / 2;

        var overflow = Line.Measure(Axis.Horizontal) + Caret.Rect.Size.X - Line.Rect.Parent!.Size.X;
        Line.Rect.AnchoredPosition = new Vector2(-MathF.Max(0, overflow), 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DropFocus();
    }

    private void Take(Keystroke stroke)
    {
        _lastStroke = Clock.UnscaledTime;
        if (stroke.Key is KeyCode.Enter or KeyCode.Escape)
            DropFocus();
        else if (stroke.Key == KeyCode.Backspace && Value.Length > 0)
            Edit(Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)]);
        else if (!char.IsControl(stroke.Character))
            Edit(Value + stroke.Character);
    }

    private void Edit(string text)
    {
        Value = text;
        ValueChanged?.Invoke(text);
    }

    private void DropFocus()
    {
        if (HasFocus)
            HasFocus = Host.Input.Keyboard.WantsText = false;
    }
}
