/*
 * Turns a bound name key into a bound sprite. Both public methods map the binding through Of,
 * which finds the hero in the loaded game configs and loads the sprite whose key the caller's
 * selector returns.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Configs.Match;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Pictures for the view models that know a hero only by the key of its name.</summary>
internal static class HeroArt
{
    public static BoundValue<Sprite?> Picture(BoundValue<string> nameKey) =>
        nameKey.Select(key => Of(key, (_, hero) => hero.PreviewSpriteName));

    public static BoundValue<Sprite?> Token(BoundValue<string> nameKey) =>
        nameKey.Select(key => Of(key, (configs, hero) => configs.Rewards.GetRewardType(hero.TokensId)!.Icon));

    private static Sprite? Of(string nameKey, Func<GameConfigs, IHeroConfig, string> spriteKey)
    {
        var assets = EngineHost.Current.Assets;
        var configs = assets.Load<GameConfigs>(GameConfigs.AssetKey);
        // The first hero with this name key is taken; a key that matches none gives a null sprite.
        var hero = configs.Heroes.GetItems().FirstOrDefault(hero => hero.NameLocalizationId == nameKey);
        return hero is null ? null : assets.Load<Sprite>(spriteKey(configs, hero));
    }
}
