/*
 * Runs down the cooldown of each ability and removes it at the end, which is what makes an air
 * strike ready to launch again.
 */
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class AbilityCooldownSystem(IEngineApi clock, IAbilityFacade facade) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var ability in world.With<Ability, Cooldown>())
        {
            var left = ability.Get<Cooldown>().Value -= clock.DeltaTime;
            // Comes before the removal, so the facade also hears the final value of 0 or less.
            facade.UpdateCooldown(ability.Get<Ability>().AbilityType, left);
            if (left <= 0)
                ability.Remove<Cooldown>();
        }
    }
}
