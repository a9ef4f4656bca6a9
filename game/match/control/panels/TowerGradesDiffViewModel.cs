/*
 * Holds the data of the upgrade comparison and turns four numeric differences into a colour and a
 * signed text each. Colours and texts are computed on reading and never stored, so a setter that
 * changes a difference must also announce the two properties derived from it. The sign convention
 * is upgrade minus current, with a gain shown in the plus colour, and reloading is the one value
 * whose colour is reversed.
 */
using Quarn.App.UI;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>What the selected upgrade would be, and how far each of its values lies from the tower's present one.</summary>
public sealed class TowerGradesDiffViewModel(Color colorDiffPlus, Color colorDiffMinus, Color colorDiffSame, string diffZeroText)
    : MonoViewModel
{
    public AttackAbilitiesInfoViewModel AttackAbilitiesInfo { get; } = new();

    public AttackPriorityInfoViewModel AttackPriorityInfo { get; } = new();

    public DamageAbilitiesInfoViewModel DamageAbilitiesInfo { get; } = new();

    public int AbilityDamageDiff
    {
        get;
        set
        {
            // Set reports whether the value changed, so an equal value does not refresh the colour
            // and text.
            if (Set(ref field, value))
                Announce(nameof(AbilityDamageDiffColor), nameof(AbilityDamageDiffText));
        }
    }

    public float AbilityFireRateDiff
    {
        get;
        set
        {
            if (Set(ref field, value))
                Announce(nameof(AbilityFireRateDiffColor), nameof(AbilityFireRateDiffText));
        }
    }

    public float AbilityReloadingDiff
    {
        get;
        set
        {
            if (Set(ref field, value))
                Announce(nameof(AbilityReloadingDiffColor), nameof(AbilityReloadingDiffText));
        }
    }

    public float AbilityRangeDiff
    {
        get;
        set
        {
            if (Set(ref field, value))
                Announce(nameof(AbilityRangeDiffColor), nameof(AbilityRangeDiffText));
        }
    }

    public Sprite? IconGradeCurrent { get; set => Set(ref field, value); }

    public Sprite? IconGradeUpgrade { get; set => Set(ref field, value); }

    public bool IsVisible { get; set => Set(ref field, value); }

    public Color AbilityDamageDiffColor => ColorOf(AbilityDamageDiff);

    public string AbilityDamageDiffText => TextOf(AbilityDamageDiff);

    public Color AbilityFireRateDiffColor => ColorOf(AbilityFireRateDiff);

    public string AbilityFireRateDiffText => TextOf(AbilityFireRateDiff);

    // A shorter reload is the better one.
    public Color AbilityReloadingDiffColor => ColorOf(-AbilityReloadingDiff);

    /// <summary>
    /// The text keeps the real sign while the colour flips: a difference of -0.5 reads "-0.5" in
    /// the plus colour.
    /// </summary>
    public string AbilityReloadingDiffText => TextOf(AbilityReloadingDiff);

    public Color AbilityRangeDiffColor => ColorOf(AbilityRangeDiff);

    public string AbilityRangeDiffText => TextOf(AbilityRangeDiff);

    /// <summary>
    /// Expects a number where more is better; exactly 0 takes the neutral colour.
    /// </summary>
    private Color ColorOf(float gain) => gain > 0 ? colorDiffPlus : gain < 0 ? colorDiffMinus : colorDiffSame;

    /// <summary>
    /// Only a positive number needs its sign added, as a negative one brings its own. A damage
    /// difference of 5 arrives as a float and reads "+5.0"; exactly 0 gives the configured text.
    /// </summary>
    private string TextOf(float diff) => diff > 0 ? $"+{diff:0.0}" : diff < 0 ? $"{diff:0.0}" : diffZeroText;

    /// <summary>
    /// The names must match the derived properties exactly, which is why callers pass them with
    /// nameof.
    /// </summary>
    private void Announce(string colorProperty, string textProperty)
    {
        OnPropertyChanged(colorProperty);
        OnPropertyChanged(textProperty);
    }
}
