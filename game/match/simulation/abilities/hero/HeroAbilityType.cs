namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

public enum HeroAbilityType
{
    None,
    AirStrike,
}

public enum AbilityUsageType
{
    /// <summary>Fires as soon as it is picked.</summary>
    Instant,

    /// <summary>The player then points at where it should land.</summary>
    Directed,
}
