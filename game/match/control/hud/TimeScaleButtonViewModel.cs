/*
 * Holds the switch state and raises OnTimeScaledChanged from ChangeTimeScaledValue alone, so code
 * that sets IsTimeScaled does not trigger listeners.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The switch for double speed.</summary>
public sealed class TimeScaleButtonViewModel : MonoViewModel
{
    public event Action<bool>? OnTimeScaledChanged;

    public bool IsTimeScaled { get; set => Set(ref field, value); }

    public void ChangeTimeScaledValue()
    {
        IsTimeScaled = !IsTimeScaled;
        OnTimeScaledChanged?.Invoke(IsTimeScaled);
    }
}
