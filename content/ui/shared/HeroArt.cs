using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Configs.Match;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Pictures for the view models that know a hero only by the key of its name.</summary>
internal static class HeroArt
{
    public static BoundValue<Sprite?> Picture(BoundValue<string> nameKey) => Of(nameKey, (_, hero) => hero.PreviewSpriteName);

    public static BoundValue<Sprite?> Token(BoundValue<string> nameKey) =>
        Of(nameKey, (configs, hero) => configs.Rewards.GetRewardType(hero.TokensId)!.Icon);

    private static BoundValue<Sprite?> Of(BoundValue<string> nameKey, Func<GameConfigs, IHeroConfig, string> spriteKey) => nameKey.Select(name =>
    {
        var assets = EngineHost.Current.Assets;
        var configs = assets.Load<GameConfigs>(GameConfigs.AssetKey);
        var hero = configs.Heroes.GetItems().FirstOrDefault(hero => hero.NameLocalizationId == name);
        return hero is null ? null : assets.Load<Sprite>(spriteKey(configs, hero));
    });
}
