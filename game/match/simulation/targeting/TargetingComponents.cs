namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Components;

public struct ShooterTag;

/// <summary>The ring, and within it the sector, that a shooter or a blast reaches. A sector of 360 degrees is no limit.</summary>
public readonly record struct TargetsSelectionOverlapSetting(float RadiusMax, float RadiusMin = 0, float SectorDegrees = 360)
{
    public float RadiusMaxSquared { get; } = RadiusMax * RadiusMax;

    public float RadiusMinSquared { get; } = RadiusMin * RadiusMin;

    public bool HasSector => SectorDegrees < 360;

    /// <summary>Both edges of the ring are inside.</summary>
    public bool Rings(float distanceSquared) => distanceSquared <= RadiusMaxSquared && distanceSquared >= RadiusMinSquared;
}

/// <summary>A tower that is being turned, or the hero on the move.</summary>
public struct ShootDisabledTag;

/// <summary>The shooter's target is settled for this frame.</summary>
public struct ShooterTargetProcessedTag;

/// <summary>Ordinary targeting passes this entity over.</summary>
public struct ShootTargetBlockedTag;

/// <summary>The rail point that a unit must pass before it can be shot at.</summary>
public record struct ShootTargetBlockedByPathIndex(int Value);

public record struct ShootPriorityByUnitType(UnitCategory First, UnitCategory Second, UnitCategory Third);

public record struct ShootTargetRestriction(int ExcludedEntity, UnitVariant UnitTypes);

/// <summary>Chosen anew every frame, so a plain index will do.</summary>
public record struct ShootTarget(int EntityId);
