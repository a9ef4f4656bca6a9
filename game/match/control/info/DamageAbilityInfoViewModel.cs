/*
 * Keeps an ability's item at alpha 0 until SelfEnabled turns true, and turns a click into a
 * request for its hint.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.UI.Hint;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>One special ability: an icon, and a hint that explains it.</summary>
public sealed class DamageAbilityInfoViewModel : HintViewModel
{
    public bool SelfEnabled
    {
        get;
        set
        {
            // Both values are stored before either is announced, so a listener to SelfEnabled
            // already reads the matching alpha.
            if (value == field)
                return;

            (field, SelfAlpha) = (value, value ? 1 : 0);
            OnPropertyChanged();
            OnPropertyChanged(nameof(SelfAlpha));
        }
    }

    /// <summary>Is announced only with <see cref="SelfEnabled"/>.</summary>
    public float SelfAlpha { get; set; }

    public Sprite? Icon { get; set => Set(ref field, value); }

    public string LocalizationIdHead { get; set => Set(ref field, value); } = "";

    public string LocalizationIdBody { get; set => Set(ref field, value); } = "";

    public void HintShowClickHandler() => AskForHint();
}
