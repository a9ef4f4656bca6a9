namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Components;

/// <summary>One hit on its way to its target.</summary>
/// <param name="TargetEntity">Who is hit.</param>
/// <param name="OwnerEntityId">Who is credited with it.</param>
/// <param name="Damage">Armour absorbs this first.</param>
public record struct OutcomingDamage(EntityRef TargetEntity, EntityRef OwnerEntityId, int Damage)
{
    public bool IsLethal { get; set; }

    public bool IsCritical { get; set; }

    /// <summary>Goes past the armour.</summary>
    public int HitPointsDamage { get; set; }

    /// <summary>Harms the armour only.</summary>
    public int ArmorDamage { get; set; }
}

/// <summary>A blast waiting to go off.</summary>
public record struct OutcomingDamageAoe(float DelayCurrent, float DelayBase, EntityRef OwnerEntityId, int Damage);

/// <summary>A hit in flight: the seconds flown, and the seconds it takes.</summary>
public record struct OutcomingDamageDelayed(float TimeCurrent, float TimeBase);

/// <summary>An entity of its own for each shooter's fire on each target.</summary>
public record struct OutcomingDamageDotFire(
    EntityRef OwnerEntityID, EntityRef TargetEntity, int TicksCount, int TickDamage, float TickTime, float Delay);

/// <summary>On a burning entity: its fires, by the index of the shooter that lit them.</summary>
public record struct DamageDotFireTaker(Dictionary<int, int> FromEntityIds) : IReusable<DamageDotFireTaker>
{
    public readonly DamageDotFireTaker Emptied()
    {
        FromEntityIds?.Clear();
        return new DamageDotFireTaker(FromEntityIds ?? []);
    }
}

/// <summary>The damage abilities that every hit of this shooter or blast is given.</summary>
public record struct DamageAbilityReference(IDamageAbilitiesConfig Value);

/// <summary>A splash around the hit.</summary>
public record struct DamageAoe(float Radius, float DamageScale, UnitVariant UnitTypes);

public record struct DamageArmorDestroyer(int AddArmorDamagePercent, UnitVariant UnitTypes) : IDamageEffect;

public record struct DamageArmorPiercing(int ChancePercent, int DamageToHitPointsPercent, UnitVariant UnitTypes) : IDamageEffect;

public record struct DamageCritical(int ChancePercent, float DamageScale, UnitVariant UnitTypes) : IDamageEffect;

public record struct DamageInstantKill(int ChancePercent, UnitVariant UnitTypes) : IDamageEffect;

public record struct DamageDotFire(int TicksCount, int TickDamage, float TickTime);

public struct DamageDotFireResist;

public record struct PursuingDamage(float Speed);

public record struct DamageModifier(int MultiplicationPercent);

/// <summary>The tower's damage has been modified; this is what it was before.</summary>
public record struct DamageUpgradedTag(int NormalDamageValue);

/// <summary>All the damage that a shooter has dealt.</summary>
public record struct DamageAnalysis(int Value);

/// <summary>Something that changes a hit, but only on some kinds of unit.</summary>
public interface IDamageEffect
{
    /// <summary>None stands for all.</summary>
    UnitVariant UnitTypes { get; }
}
