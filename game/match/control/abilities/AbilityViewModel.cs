using Quarn.App.UI;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>The button of one of the hero's abilities.</summary>
public sealed class AbilityViewModel(IHeroAbility heroAbilityConfig) : ViewModel
{
    private readonly float _totalCooldown = heroAbilityConfig.Cooldown;

    public event Action<HeroAbilityType>? OnAbilityClicked;

    /// <summary>The seconds that are left.</summary>
    public float Cooldown
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;

            OnPropertyChanged(nameof(CooldownRatio));
            OnPropertyChanged(nameof(OnCooldown));
            OnPropertyChanged(nameof(IsNormal));
        }
    }

    public bool OnCooldown => Cooldown > 0;

    public float CooldownRatio => _totalCooldown == 0 ? 0 : Cooldown / _totalCooldown;

    /// <summary>The ability is being aimed. One that is cooling down never shows that.</summary>
    public bool OutlineEnabled
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value && !OnCooldown;
            OnPropertyChanged();
            OnPropertyChanged(nameof(IsNormal));
        }
    }

    public bool IsNormal => !OutlineEnabled && !OnCooldown;

    public void FireAbility() => OnAbilityClicked?.Invoke(heroAbilityConfig.Ability);
}
