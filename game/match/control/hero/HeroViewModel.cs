/*
 * Holds what the hero's panel shows and tells its bindings of changes. HeroFacade writes the flags
 * and the cooldown. SelectHero just raises an event: HeroSelected turns true later, when the
 * facade's Select sets it.
 */
using Quarn.App.UI;
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The hero's corner of the HUD: the portrait, the wait for a respawn and the ability buttons.</summary>
public sealed class HeroViewModel : MonoViewModel
{
    public event Action? OnHeroSelected;

    /// <summary>
    /// Reports every assignment, so even setting the initial false reaches the bindings.
    /// </summary>
    public bool HeroAvailable
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged();
        }
    }

    /// <summary>
    /// Starts as true, so a first assignment of true reports nothing.
    /// </summary>
    public bool HeroAlive { get; set => SetState(ref field, value); } = true;

    public bool HeroSelected { get; set => SetState(ref field, value); }

    /// <summary>In seconds.</summary>
    public float RespawnCooldown { get; set => Set(ref field, value); }

    public ObservableList<AbilityViewModel> Abilities { get; } = [];

    public void SelectHero() => OnHeroSelected?.Invoke();

    /// <summary>
    /// A change of either flag reports both, so a binding that depends on the pair is refreshed
    /// whichever one moved. An equal value reports neither.
    /// </summary>
    private void SetState(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        OnPropertyChanged(nameof(HeroAlive));
        OnPropertyChanged(nameof(HeroSelected));
    }
}
