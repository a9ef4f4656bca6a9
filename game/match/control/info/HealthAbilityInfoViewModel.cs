/*
 * Holds the health that AbilitiesUiUtility writes, 0 without a health ability.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class HealthAbilityInfoViewModel : ViewModel
{
    public int Health { get; set => Set(ref field, value); }
}
