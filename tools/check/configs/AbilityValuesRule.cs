/*
 * Goes through the battle abilities of all owners and tests each by its class, with one case for
 * each kind that has limits. Each error is placed on the field at fault. An ability whose class
 * has no case passes, so a new kind with limits needs a case here.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>No ability has a value at which it would do nothing, or never end.</summary>
public sealed class AbilityValuesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (ability, place) in AbilityOwner.AllIn(content.Configs).SelectMany(owner => owner.All<IBattleAbilityConfig>()))
        {
            switch (ability)
            {
                case AttackAbilityConfig attack:
                    content.RequireAbove(0, attack.HitsPerSecond, place["hitsPerSecond"]);
                    // The limit is the ability's own minimum, and the comparison is strict: a
                    // range from 2 to 2 fails with "must be above 2", while 2 to 3 passes.
                    content.RequireAbove(attack.AttackRadiusMin, attack.AttackRadiusMax, place["attackRadiusMax"]);
                    content.RequireAbove(0, attack.AttackSectorDegrees, place["attackSectorDegrees"]);
                    break;
                case HealthAbilityConfig health:
                    content.RequireAbove(0, health.Health, place["health"]);
                    break;
                case MoveAbilityConfig move:
                    content.RequireAbove(0, move.Speed, place["speed"]);
                    break;
                case ReloadAbilityConfig reload:
                    content.RequireAbove(0, reload.AmmoCount, place["ammoCount"]);
                    break;
                // The category is an enum, so what is tested is that it was named at all, not its
                // size.
                case UnitTypeAbilityConfig kind:
                    content.Require(kind.UnitType != UnitCategory.NotDefined, place["unitType"], "must name a kind");
                    break;
                case TargetAreaConfig body:
                    content.Require(body.TargetAreas.Count > 0, place["targetAreas"], "without an area nothing can hit it");
                    break;
                case SecondaryAttackAbilityConfig grenade:
                    // Both ends are allowed, so 0 and 100 pass while 101 is reported.
                    content.Require(grenade.Chance is >= 0 and <= 100, place["chance"], "must lie between 0 and 100");
                    // The default is the zero value of the type, which names no kind.
                    content.Require(grenade.PriorityByUnitType != default, place["priorityByUnitType"], "must name a kind");
                    break;
            }
        }
    }
}
