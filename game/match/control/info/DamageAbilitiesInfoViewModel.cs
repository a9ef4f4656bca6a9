/*
 * Holds the special ability items, which AbilitiesUiUtility clears and refills in the same list.
 */
using Quarn.App.UI;
using Quarn.Engine.Bindings;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class DamageAbilitiesInfoViewModel : ViewModel
{
    public ObservableList<DamageAbilityInfoViewModel> DamageAbilityInfoViews { get; } = [];
}
