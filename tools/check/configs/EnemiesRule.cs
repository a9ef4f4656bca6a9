using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>An enemy can walk, be killed and attack whichever way it faces, and cannot end a match with one shot.</summary>
public sealed class EnemiesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var enemy in content.Configs.Units.Select(AbilityOwner.Of))
        {
            enemy.RequireAbilities(content, AbilityType.UnitType, AbilityType.Health, AbilityType.Move, AbilityType.Attack);
            foreach (var (attack, place) in enemy.All<AttackAbilityConfig>())
                content.Require(attack.AttackSectorDegrees >= 360, place["attackSectorDegrees"], "an enemy's sector must be 360");

            foreach (var (_, place) in enemy.All<InstantKillDamageAbilityConfig>())
                content.Report(place, "an enemy must not have InstantKill");
        }
    }
}
