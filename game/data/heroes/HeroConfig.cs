/*
 * Describes one authored hero and answers questions about its levels. Levels are counted from 1
 * but the list from 0, so the entry at index n is level n + 1, and also the step up from level n.
 */
using System.Text.Json.Serialization;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Configs.Match;

public sealed class HeroConfig : IHeroConfig, IPrefabSelector
{
    public const string LEVEL_LOCALIZATION_KEY = "hero_card_level_label";
    public const string MAX_LEVEL_KEY = "hero_max_level";

    /// <summary>
    /// Left out of the JSON because HeroesCollection writes it from the id the hero is added under.
    /// </summary>
    [JsonIgnore]
    public string Id { get; set; } = "";

    public string PrefabAssetPath { get; init; } = "";

    public string TokensId { get; init; } = "";

    public string IconSpriteName { get; init; } = "";

    public string PreviewSpriteName { get; init; } = "";

    public string NameLocalizationId { get; init; } = "";

    public string DescriptionLocalizationId { get; init; } = "";

    public string RespawnVfxId { get; init; } = "";

    public IReadOnlyList<HeroLevelConfig> Levels { get; init; } = [];

    public IReadOnlyList<BaseHeroAbilityConfig> Abilities { get; init; } = [];

    public string ResourceName => PrefabAssetPath.GetResourceName();

    /// <summary>
    /// With three levels, level 0 reads Levels[0], level 2 reads Levels[2], and level 3 gives -1.
    /// </summary>
    public int TokensToNextLevel(int curLevel) => IsLastLevel(curLevel) ? -1 : Levels[curLevel].TokensNeeded;

    public bool IsLastLevel(int curLevel) => curLevel >= Levels.Count;

    /// <summary>
    /// Takes 1 to Levels.Count; level 0 has no entry and throws.
    /// </summary>
    public HeroLevelConfig GetHeroLevelConfig(int level) => Levels[level - 1];
}
