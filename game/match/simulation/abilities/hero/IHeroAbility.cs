using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Configs.Match.Hero.Abilities;

/// <summary>An active ability at one level of its hero.</summary>
public interface IHeroAbility
{
    float Cooldown { get; }

    bool HasCooldownOnStart { get; }

    HeroAbilityType Ability { get; }

    AbilityUsageType UsageType { get; }
}

/// <summary>Stands for an ability that the hero does not have.</summary>
public sealed class NullableAbility : IHeroAbility
{
    public float Cooldown => 0;

    public bool HasCooldownOnStart => false;

    public HeroAbilityType Ability => HeroAbilityType.None;

    public AbilityUsageType UsageType => AbilityUsageType.Instant;
}
