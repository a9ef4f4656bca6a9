using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero;

/// <summary>An entity of its own for each of the hero's abilities. The duration counts from the launch.</summary>
public record struct Ability(float Duration, HeroAbilityType AbilityType);

public record struct AirStrike(Vector3 TargetPosition, float DamageTime);

public record struct Cooldown(float Value);

/// <summary>Launched, but not shown yet.</summary>
public struct PrepareAbility;

/// <summary>Under way.</summary>
public struct ProcessingAbility;
