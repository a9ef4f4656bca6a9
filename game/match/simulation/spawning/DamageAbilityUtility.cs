namespace Tolvek.Vantholm.Match.Ecs.Features.Utility;

public static class DamageAbilityUtility
{
    public static void AddDamageAbilities(Entity entity, IDamageAbilitiesConfig config)
    {
        for (var i = 0; i < config.Abilities.Count; i++)
            config.Abilities[i].Apply(entity, entity.World);

        entity.Set(new DamageAbilityReference(config));
    }

    /// <summary>Gives a hit or a blast the side and the damage abilities of whatever caused it.</summary>
    public static Entity CausedBy(this Entity damage, Entity cause)
    {
        if (cause.TryRead(out DamageAbilityReference abilities))
            AddDamageAbilities(damage, abilities.Value);

        return damage.OnSideOf(cause);
    }
}
