using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Configs.Match;

/// <summary>A hero. Its levels are counted from 1; level 0 is a hero not yet collected.</summary>
public interface IHeroConfig : IResourceOwner
{
    string Id { get; }

    IReadOnlyList<HeroLevelConfig> Levels { get; }

    /// <summary>The id of the reward that this hero is collected and levelled with.</summary>
    string TokensId { get; }

    string IconSpriteName { get; }

    string PreviewSpriteName { get; }

    string RespawnVfxId { get; }

    IReadOnlyList<BaseHeroAbilityConfig> Abilities { get; }

    string NameLocalizationId { get; }

    string DescriptionLocalizationId { get; }

    /// <summary>The price of the level after this one, or -1 when there is none.</summary>
    int TokensToNextLevel(int curLevel);

    bool IsLastLevel(int curLevel);

    HeroLevelConfig GetHeroLevelConfig(int level);
}
