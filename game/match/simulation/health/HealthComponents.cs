namespace Tolvek.Vantholm.Match.Ecs.Features.Health.Components;

/// <summary>Only the living move, shoot and are shot at.</summary>
public struct AliveTag;

/// <summary>Overkill leaves the current value below 0.</summary>
public record struct HitPoints(int Current, int Max);

public record struct ArmorPoints(int Value);

public record struct ArmorPointsMax(int Value);

/// <summary>The sum of the hits taken in this frame.</summary>
public record struct DamagePoints(bool IsLethal, bool IsCritical, int Value, int HitPointsDamage, int ArmorPointsDamage);
