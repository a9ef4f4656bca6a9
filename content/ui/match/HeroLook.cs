/*
 * Looks up the current hero's portrait and first ability at injection, and keeps them as
 * properties for HeroPanelLayout to bind to. The icons arrive through callbacks, and until then,
 * or with no hero, they are null.
 */
using Quarn.App.Configs;
using Quarn.App.UI;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.Gameplay;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The pictures and words by which the hero panel tells one hero from another.</summary>
internal sealed class HeroLook : MonoViewModel
{
    private ISoundManager _sounds = null!;
    private SoundsConfig _soundsConfig = null!;

    public Sprite? Portrait { get; private set => Set(ref field, value); }

    public Sprite? AbilityIcon { get; private set => Set(ref field, value); }

    /// <summary>
    /// A key of the text table, which the hero panel passes to Localized.
    /// </summary>
    public string AbilityName { get; private set => Set(ref field, value); } = "";

    public string AbilityHint { get; private set => Set(ref field, value); } = "";

    public void PlayClick() => _sounds.SetEvent(_soundsConfig.UiClick);

    [Inject]
    private void Construct(
        IHeroModel heroModel, IHeroesConfigsProvider heroes, IResourceProvider resources, ISoundManager sounds, SoundsConfig soundsConfig)
    {
        (_sounds, _soundsConfig) = (sounds, soundsConfig);
        // The sounds are stored before this first return, so that PlayClick has them without a
        // hero too. CurrenHero is read only once HeroAvailable holds.
        if (!heroModel.HeroAvailable || heroes.GetItem(heroModel.CurrenHero!) is not { } hero)
            return;

        resources.LoadIcon(hero.IconSpriteName, sprite => Portrait = sprite).Forget();
        // Null and an empty list both fail the pattern; the portrait has been requested by then.
        if (hero.Abilities is not [var ability, ..])
            return;

        resources.LoadIcon(ability.IconSpriteName, sprite => AbilityIcon = sprite).Forget();
        AbilityName = BaseHeroAbilityConfig.NAME_LOCALIZATION_KEY_PART + ability.Name;
        AbilityHint = BaseHeroAbilityConfig.DESCRIPTION_LOCALIZATION_KEY_PART + ability.Name;
    }
}
