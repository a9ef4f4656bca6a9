/*
 * Gives an entity the units it leaves behind when it dies, by storing their id and number in a
 * UnitOnDeathSpawner component.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IUnitSpawnerOnDeathAbilityConfig : IBattleAbilityConfig
{
    string Unit { get; }

    int SpawnCount { get; }
}

/// <summary>
/// Health is the declared dependency, since the spawning hangs on a death.
/// </summary>
[DependencyByBattleAbility(AbilityType.Health)]
public sealed class UnitSpawnerOnDeathAbilityConfig : AbilityConfig, IUnitSpawnerOnDeathAbilityConfig
{
    public string Unit { get; init; } = "";

    public int SpawnCount { get; init; }

    public override AbilityType AbilityType => AbilityType.UnitSpawnerOnDeath;

    public override void Apply(int entity, World world) => world[entity].Set(new UnitOnDeathSpawner(Unit, SpawnCount));
}
