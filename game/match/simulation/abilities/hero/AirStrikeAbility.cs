using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Configs.Match.Hero.Abilities;

/// <summary>An air strike at one hero level. It lands when the airplane has flown and then the bombs have dropped.</summary>
public sealed class AirStrikeAbility : IHeroAbility
{
    public float AirlanePathOffset { get; set; }

    public float BombDamage { get; set; }

    public float BombDropTime { get; set; }

    public string BombName { get; set; } = "";

    public string BombTrailsKey { get; set; } = "";

    public float DamageRadius { get; set; }

    public string ExplosionName { get; set; } = "";

    public string ResourceName { get; set; } = "";

    public float TotalFlightTime { get; set; }

    public string AbilityMarkName { get; set; } = "";

    public float Cooldown { get; set; }

    public bool HasCooldownOnStart { get; set; }

    public HeroAbilityType Ability { get; set; }

    public AbilityUsageType UsageType { get; set; }
}
