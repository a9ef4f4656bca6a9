/*
 * Sets cooldowns to 0 instead of removing them, so that AbilityCooldownSystem still reports their
 * end to the facade.
 */
namespace Tolvek.Vantholm.App.Cheats.Categories;

public sealed class ResetCooldownCommand : EcsCommand
{
    public override void Execute(World world)
    {
        foreach (var ability in world.With<Ability, Cooldown>())
            ability.Set(new Cooldown(0));
    }
}
