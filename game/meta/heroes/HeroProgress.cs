using Quarn.App.Localizations;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.Meta.Heroes;

/// <summary>How far a hero is on the way to its next level, as its card and its screen tell it.</summary>
/// <param name="Level">0 for a hero that is not collected.</param>
/// <param name="Tokens">All that the player has for this hero.</param>
/// <param name="Needed">The price of the next level; null at the last one.</param>
public readonly record struct HeroProgress(int Level, int Tokens, int? Needed)
{
    private const string LevelKey = "hero_card_level_label";
    private const string MaxLevelKey = "hero_max_level";

    public bool IsPaidFor => Tokens >= Needed;

    public float Fill => Needed is > 0 and var needed ? Math.Clamp((float)Tokens / needed, 0, 1) : 1;

    public static HeroProgress Of(IHeroConfig hero, IHeroesController heroes, IPlayerProfileProvider profile)
    {
        var level = heroes.GetHeroLevel(hero.Id);
        return new(level, profile.GetHeroTokensCount(hero.TokensId), hero.IsLastLevel(level) ? null : hero.TokensToNextLevel(level));
    }

    public string LevelText(ILocalization localization) => localization.GetString(LevelKey, Level);

    /// <param name="localization">Has the text for the last level.</param>
    /// <param name="paidColor">Colours a count that pays for the next level.</param>
    public string TokensText(ILocalization localization, string? paidColor = null) => Needed switch
    {
        null => localization.GetString(MaxLevelKey),
        { } needed when IsPaidFor && paidColor is not null => $"<color={paidColor}>{needed}</color>/{needed}",
        { } needed => $"{Math.Min(Tokens, needed)}/{needed}",
    };
}
