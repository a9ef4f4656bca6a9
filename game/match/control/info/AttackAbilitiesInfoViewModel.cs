/*
 * Holds the attack numbers that AbilitiesUiUtility writes, each 0 when the config lacks the
 * ability behind it.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class AttackAbilitiesInfoViewModel : ViewModel
{
    public int AbilityDamage { get; set => Set(ref field, value); }

    /// <summary>Shots a second.</summary>
    public float AbilityFireRate { get; set => Set(ref field, value); }

    /// <summary>In seconds; 0 without a magazine.</summary>
    public float AbilityReloading { get; set => Set(ref field, value); }

    /// <summary>
    /// Comes from the attack's maximum radius; the minimum is not shown.
    /// </summary>
    public float AbilityRange { get; set => Set(ref field, value); }
}
