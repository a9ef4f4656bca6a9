/*
 * Marks an entity with HeroAgroIgnoreTag; the config has no settings, so listing the ability is
 * the whole choice.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IIgnoreHeroAgroAbilityConfig : IBattleAbilityConfig;

/// <summary>Never stops to fight the hero.</summary>
public sealed class IgnoreHeroAgroAbilityConfig : AbilityConfig, IIgnoreHeroAgroAbilityConfig
{
    public override AbilityType AbilityType => AbilityType.IgnoreHeroAgro;

    /// <summary>
    /// Only a tag is written, with no value.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Tag<HeroAgroIgnoreTag>();
}
