namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Components;

/// <summary>The hero, alive or dead.</summary>
public struct HeroTag;

/// <summary>On the hero until its death has been noticed, then on the entity that counts down to its return.</summary>
public record struct HeroConfigData(string ConfigId, int Level);

public record struct HeroSpawnDelay(float Delay);

public record struct HeroRespawnVfx(float Delay, string VfxId);

/// <summary>A route has been asked for.</summary>
public record struct HeroTryPathFind(Vector3 Destination, bool ForceRecalculation);

/// <summary>The level's one path finder is still at work on this entity's route.</summary>
public struct HeroTryPathFindContinueTag;

public record struct HeroMovePath(IReadOnlyList<Vector3> Path, int PathPointIndex = 0, bool Started = false);

public record struct TargetMarker(Vector3 Position, bool IsActive);

/// <summary>How many enemies the hero may draw on itself, and how many it does.</summary>
public record struct HeroAgroCounter(int CountMax, int CountCurrent = 0);

/// <summary>On an enemy that stands and shoots at the hero.</summary>
public record struct HeroAgroOnEnemy(float CleanTimerCurrent, float CleanTimerDefault, EntityRef HeroEntityId);

public struct HeroAgroIgnoreTag;
