/*
 * Keeps an on or off value and the colour that shows it. ChangeValue flips it and tells listeners,
 * while plain setting only recolours.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatToggleViewModel(Color trueColor, Color falseColor) : MonoViewModel
{
    public event Action<bool>? OnValueChanged;

    /// <summary>Setting it raises no <see cref="OnValueChanged"/>.</summary>
    public bool Value
    {
        get;
        set
        {
            if (Set(ref field, value))
                Recolor();
        }
    }

    public Color CurrentColor { get; private set => Set(ref field, value); }

    public string Text { get; set => Set(ref field, value); } = "";

    public void ChangeValue()
    {
        Value = !Value;
        OnValueChanged?.Invoke(Value);
    }

    /// <summary>
    /// Value starts as false, so setting false changes nothing and skips Recolor; the first colour
    /// comes from here.
    /// </summary>
    protected override void OnStart() => Recolor();

    private void Recolor() => CurrentColor = Value ? trueColor : falseColor;
}
