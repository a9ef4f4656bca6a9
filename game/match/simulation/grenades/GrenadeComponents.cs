namespace Tolvek.Vantholm.Match.Ecs.Features.Grenade.Components;

public record struct GrenadeAbility(
    int Chance, int Damage, float Cooldown, float SelectTargetCooldown, ShootPriorityByUnitType PriorityByUnitType);

/// <summary>A throw takes many frames, in which the target may be deleted and its index used again.</summary>
public record struct GrenadeTarget(EntityRef EntityId);

/// <summary>What is left of the throwing animation.</summary>
public record struct GrenadeViewSpawnDelay(float Time);

public record struct GrenadeCooldown(float Value);

public record struct SelectGrenadeTargetCooldown(float Value);
