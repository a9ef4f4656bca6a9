/*
 * Checks how abilities are made from their names and what components they put on an entity. The
 * factories are tried with names and enum values, while the other tests pass configs through Apply
 * and read the shared entity. xUnit makes a new instance for each test, so components do not carry
 * over.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

namespace Tolvek.Vantholm.Tests.Match.Simulation.Abilities;

public sealed class AbilityCatalogueTests
{
    /// <summary>
    /// The angle keeps the entity alive and serves as the starting direction for the aim.
    /// </summary>
    private readonly Entity _entity = new World().Create().Set(new AngleDegrees(30));

    [Fact]
    public void The_factories_make_the_type_that_is_named_and_nothing_else()
    {
        var (battle, damage) = (new AbilityFactory(), new DamageAbilityFactory());

        Assert.All(Enum.GetValues<AbilityType>(), type => Assert.Equal(type, battle.TryCreate($"{type}")!.AbilityType));
        Assert.All(Enum.GetValues<DamageAbilityType>(), type => Assert.Equal(type, damage.TryCreate($"{type}")!.AbilityType));
        // Enum.TryParse alone would take numerals and comma-separated names, so the factory has to
        // be stricter: exact case and a single name.
        Assert.All(["attack", "300", "7", "Move, Health", ""], name => Assert.Null(battle.TryCreate(name)));
        Assert.Throws<ArgumentOutOfRangeException>("abilityType", () => battle.Create((AbilityType)7));
    }

    [Fact]
    public void Rates_and_percentages_become_the_values_that_the_systems_work_with()
    {
        Apply(new AttackAbilityConfig { HitsPerSecond = 4, AttackRadiusMin = 2, AttackRadiusMax = 10 });
        Apply(new RotationForShoot180AbilityConfig { SecondsForShootRotation180 = 2 });
        Apply(new AoeDamageAbilityConfig { DamagePercent = 50 });

        var ring = _entity.Get<TargetsSelectionOverlapSetting>();
        // Radii are stored squared, 2 as 4 and 10 as 100, and the sector is a full circle when
        // none is given.
        Assert.Equal((4, 100, 360), (ring.RadiusMinSquared, ring.RadiusMaxSquared, ring.SectorDegrees));
        // Four hits a second are a delay of 1/4 second. Half a turn in 2 seconds is 90 degrees a
        // second, with the aim starting at the entity's own 30.
        Assert.Equal(0.25f, _entity.Get<ShootDelayBase>().Value);
        Assert.Equal((90, 30), (_entity.Get<ShootWayChangeSpeed>().Value, _entity.Get<ShootWayDegrees>().Value));
        Assert.Equal(0.5f, _entity.Get<DamageAoe>().DamageScale);
    }

    [Fact]
    public void An_ability_left_at_zero_or_out_of_range_adds_nothing()
    {
        // Whatever these calls added would keep the entity alive after its angle is removed, so
        // its end at the bottom proves that they added nothing.
        Apply(new UnitTypeAbilityConfig());
        Apply(new RotationForShoot180AbilityConfig());
        Apply(new PursuingDamageAbilityConfig());
        Assert.Throws<ArgumentOutOfRangeException>(() => Apply(new UnitTypeAbilityConfig { UnitType = (UnitCategory)3 }));
        Assert.Throws<ArgumentOutOfRangeException>(() => Apply(new SecondaryAttackAbilityConfig { AttackType = (SecondaryAttackType)1 }));

        // An entity ceases with its last component.
        _entity.Remove<AngleDegrees>();
        Assert.False(_entity.Exists);
    }

    private void Apply<TType>(IAbilityConfig<TType> ability) where TType : struct, Enum => ability.Apply(_entity, _entity.World);
}
