namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Components;

public record struct ShootDamage(int Value);

/// <summary>The seconds between two shots.</summary>
public record struct ShootDelayBase(float Value);

public record struct ShootDelay(float Value);

/// <summary>By how much the last frame overshot the interval; 0 or less. It shortens the next.</summary>
public record struct ShootDelayOverflow(float Value);

public record struct ShootAmmoBase(uint Value);

public record struct ShootAmmo(uint Value);

public struct ShootAmmoFullTag;

public record struct ShootAmmoReloadBase(float Value);

public record struct ShootAmmoReload(float Value);

/// <inheritdoc cref="ShootDelayOverflow"/>
public record struct ShootAmmoReloadOverflow(float Value);

/// <summary>How fast the barrel turns, in degrees a second.</summary>
public record struct ShootWayChangeSpeed(float Value);

/// <summary>Where the barrel points, measured like <see cref="AngleDegrees"/>.</summary>
public record struct ShootWayDegrees(float Value);

/// <summary>The barrel is still turning.</summary>
public struct ShootWayWaitTag;

/// <summary>The shooter may fire in this frame.</summary>
public struct ShootDamageReadyTag;

/// <summary>The shooter has fired in this frame.</summary>
public struct ShootProcessedTag;

public readonly record struct ShootAoeExplosion(float Radius, float Delay, float AllowedMissRange);

public readonly record struct ShootAoeSectoral(float RadiusMax, float RadiusMin, float SectorDegrees, float Delay);

public record struct ShotAdditional(int ChancePercent, int BaseDamagePercent, UnitVariant UnitType);
