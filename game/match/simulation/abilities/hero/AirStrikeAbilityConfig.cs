namespace Tolvek.Vantholm.Configs.Match.Hero.Abilities;

public sealed class AirStrikeAbilityConfig : BaseHeroAbilityConfig
{
    /// <summary>A factor on every level's bomb flight time.</summary>
    public float ExplosionVariationDelay { get; init; }

    /// <summary>How far along z the airplane's line lies from the target.</summary>
    public float AirplanePathOffset { get; init; }

    public string AirplaneResourceName { get; init; } = "";

    public string AbilityMarkName { get; init; } = "";

    public string BombName { get; init; } = "";

    public string ExplosionName { get; init; } = "";

    public string BombTrailsKey { get; init; } = "";

    public IReadOnlyList<AirstrikeLevelPartConfg> Levels { get; init; } = [];

    public override IHeroAbility GetByLevel(int level)
    {
        var index = level - 1;
        if (index >= Levels.Count)
        {
            Log.Error($"Requested level for ability config {GetType().Name} over border! Setting for zero now, check config!");
            index = 0;
        }

        var part = Levels[index];
        return new AirStrikeAbility
        {
            ResourceName = AirplaneResourceName,
            AbilityMarkName = AbilityMarkName,
            BombName = BombName,
            ExplosionName = ExplosionName,
            BombTrailsKey = BombTrailsKey,
            AirlanePathOffset = AirplanePathOffset,
            BombDropTime = part.BombDropTime * ExplosionVariationDelay,
            DamageRadius = part.DamageRadius,
            BombDamage = part.BombDamage,
            TotalFlightTime = part.TotalFlightTime,
            Cooldown = Cooldown,
            HasCooldownOnStart = HasCooldownOnStart,
            Ability = Ability,
            UsageType = UsageType,
        };
    }
}

/// <summary>What changes of an air strike with its hero's level.</summary>
/// <param name="BombDropTime">Seconds that a bomb falls.</param>
/// <param name="DamageRadius">In world units.</param>
/// <param name="BombDamage">Dealt to everyone within the radius.</param>
/// <param name="TotalFlightTime">Seconds that the airplane flies before the bombs fall.</param>
public sealed record AirstrikeLevelPartConfg(float BombDropTime, float DamageRadius, float BombDamage, float TotalFlightTime);
