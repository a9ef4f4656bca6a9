using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface ITargetAreaConfig : IBattleAbilityConfig
{
    IReadOnlyList<TargetArea> TargetAreas { get; }
}

/// <summary>A long body: it is in range as soon as one of its circles is.</summary>
[DependencyByBattleAbility(AbilityType.Health)]
public sealed class TargetAreaConfig : AbilityConfig, ITargetAreaConfig
{
    public IReadOnlyList<TargetArea> TargetAreas { get; init; } = [];

    public override AbilityType AbilityType => AbilityType.TargetArea;

    public override void Apply(int entity, World world) => world[entity].Set(new TargetAreasInfo(TargetAreas));
}
