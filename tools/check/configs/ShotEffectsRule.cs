using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>Extra shots and slowdowns are only on the guns that can carry them.</summary>
public sealed class ShotEffectsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var owner in AbilityOwner.AllIn(content.Configs))
        {
            // The additional shot looks for its target a quarter turn away from a sector.
            var hasSector = owner.All<AttackAbilityConfig>().Any(attack => attack.Ability.AttackSectorDegrees < 360);
            foreach (var (_, place) in owner.All<AttackAdditionalAbilityConfig>())
                content.Require(!hasSector, place, "AttackAdditional needs a 360° sector");

            // An area's hits are made after slowdowns have been dealt out, and are gone by the next frame.
            var hitsAreas = owner.Has(AbilityType.AttackAoeExplosion) || owner.Has(AbilityType.AttackAoeSectoral);
            foreach (var (_, place) in owner.All<SlowdownAbilityConfig>())
                content.Require(!hitsAreas, place, "Slowdown does nothing on an explosion or sector shooter");
        }
    }
}
