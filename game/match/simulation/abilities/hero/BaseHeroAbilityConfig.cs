using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Configs.Match.Hero.Abilities;

public abstract class BaseHeroAbilityConfig
{
    public const string NAME_LOCALIZATION_KEY_PART = "hero_ability_name_";
    public const string DESCRIPTION_LOCALIZATION_KEY_PART = "hero_ability_hint_";

    /// <summary>The asset's own name, which completes the keys of its texts.</summary>
    public string Name { get; init; } = "";

    public float Cooldown { get; init; }

    public bool HasCooldownOnStart { get; init; }

    public HeroAbilityType Ability { get; init; }

    public AbilityUsageType UsageType { get; init; }

    public string IconSpriteName { get; init; } = "";

    /// <param name="level">The hero's level, counted from 1.</param>
    public abstract IHeroAbility GetByLevel(int level);
}
