namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IUnitSpawnerRepeatableAbilityConfig : IBattleAbilityConfig
{
    string UnitId { get; }

    /// <summary>The size of a batch.</summary>
    int Count { get; }

    /// <summary>Seconds before each batch.</summary>
    float Delay { get; }

    /// <summary>Seconds between the rows of a batch; a row is one unit for each rail.</summary>
    float DelayInner { get; }
}

/// <summary>Unloads batches of units for as long as it lives.</summary>
public sealed class UnitSpawnerRepeatableAbilityConfig : AbilityConfig, IUnitSpawnerRepeatableAbilityConfig
{
    public string UnitId { get; init; } = "";

    public int Count { get; init; }

    public float Delay { get; init; }

    public float DelayInner { get; init; }

    public override AbilityType AbilityType => AbilityType.UnitSpawnerRepeatable;

    public override void Apply(int entity, World world) => world[entity].Set(new UnitRepeatableSpawner
    {
        Unit = UnitId,
        CountMax = Count,
        Delay = Delay,
        DelayDefault = Delay,
        InnerDelayDefault = DelayInner,
    });
}
