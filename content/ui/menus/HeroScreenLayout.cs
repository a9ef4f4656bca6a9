/*
 * Builds the screen of a single hero: the portrait on the left, and on the right the dossier with
 * figures, abilities and the buttons to select and upgrade. Most bindings read the
 * HeroOverviewViewModel that MenuFrame receives. The figures read view models nested in it,
 * brought in by About, and each ability row reads its own entry of a list.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Heroes;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Heroes.HeroOverviewViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;
using Ability = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Heroes.HeroAbilityIconViewModel>;

namespace Tolvek.Vantholm.Content.UI;

public static class HeroScreenLayout
{
    public static SceneObject Build()
    {
        var settings = IconButton(Icons.Settings).Named("HeroSettings").OnClick(Call(vm => vm.OnSettingsPopupButtonClick()));
        // Details scrolls and Actions stands outside the scroller, so the buttons stay in sight
        // however long the description and the abilities are.
        var dossier = Panel(Details(), Actions()).Padded(Space.Large).Gap(Space.Medium).Wide(860).FillHeight();
        var body = Row(Portrait().Wide(720).FillHeight(), dossier).Gap(Space.Medium).Tall(840).At(Pin.Center, y: 8);
        return MenuFrame.Build("Hero", new HeroOverviewViewModel(), "map_heroes", settings, body);
    }

    private static SceneObject Portrait()
    {
        // The picture waits on IsHeroPreviewLoading, and the stage holds the badge, so the badge
        // keeps to the corner of the picture and not of the panel.
        var picture = Icon(Value(vm => vm.HeroPreview), 640);
        var selected = Badge("hero_selected", Palette.Green).Docked(Pin.TopLeft).ShownIf(Value(vm => vm.IsActualHero));
        return Panel(Stage(picture, Value(vm => vm.IsHeroPreviewLoading)).Holding(selected)).Named("Portrait").Padded(Space.Small);
    }

    private static SceneObject Details()
    {
        // The health row binds to HealthAbilityInfoViewModel and not to the screen's view model.
        // It works only inside the well below, where an About brings in the health, attack and
        // priority infos one by one.
        var health = AbilityWidgets.Stat(Icons.Heart, "hero_health", Bind<HealthAbilityInfoViewModel>.Value(vm => vm.Health));
        var stats = Well([health, .. AbilityWidgets.Weapon()]).Padded(Space.Medium, Space.Small).Gap(12).FillWidth()
            .About(Value(vm => vm.HealthAbilityInfo)).About(Value(vm => vm.AttackAbilitiesInfo))
            .About(Value(vm => vm.AttackPriorityInfo));

        // The name and the description arrive as text ids, so both go through Localized. The level
        // is shown as it comes.
        var name = Title(Localized(Value(vm => vm.HeroNameId))).FillWidth().Aligned(Pin.Left);
        var page = Column(
            Row(name, Badge(Value(vm => vm.HeroLevel), Palette.Steel)).FillWidth(),
            Paragraph(Localized(Value(vm => vm.HeroDescriptionId)), TextSize.Small).Aligned(Pin.Left),
            stats,
            Column().Named("HeroAbilities").FillWidth().Listing(Value(vm => vm.AbilitiesViews), HeroAbility));

        // The binding writes the view model's position into the scroller. Nothing here reports the
        // player's own scrolling back.
        return Scroller(page.Gap(Space.Medium).Padded(Space.Tiny))
            .Bound(Value(vm => vm.ScrollNormalizedPosition), (UiScrollView view, Vector2 position) => view.Value = position);
    }

    private static SceneObject HeroAbility()
    {
        // Its bottom edge is the pivot and it is pinned to the button's top, so the bubble opens
        // upwards with a small gap. The button holds it over its contents, so showing it doesn't
        // push the icon or the words aside.
        var hint = Bubble(Paragraph(Ability.Value(vm => vm.HintText), TextSize.Small)).Named("Hint").Wide(640)
            .At(Pin.Top, y: Space.Small).Pivoted(Pin.Bottom).RevealedIf(Ability.Value(vm => vm.HintVisible), Entrance.Pop);
        // The caption is the same fixed text for each ability, and only the name under it comes
        // from the view model.
        var words = Column(Caption("hero_air_strike"), Label(Ability.Value(vm => vm.Name))).Gap(0).Aligned(Pin.Left).FillWidth();

        // The whole row is the button for the hint. A click only calls IconClick, and the bubble
        // follows HintVisible, so opening and closing it is up to the ability's view model.
        return Button(Tone.Quiet, Icon(Ability.Value(vm => vm.Icon), 88), words, Icon(Icons.Info, 44))
            .Named("HeroAbility").FillWidth().Tall(120).Inset(Space.Medium, Space.Medium).Holding(hint)
            .OnClick(Ability.Call(vm => vm.IconClick())).Audible();
    }

    private static SceneObject Actions()
    {
        // For the hero in use the button reads hero_selected and, by the same flag, can't be
        // pressed. For another hero it reads hero_select and calls SelectClick.
        var select = Localized(Value(vm => vm.IsActualHero ? "hero_selected" : "hero_select"));
        // The progress stands here as plain text beside the hero's token, whose picture is chosen
        // by HeroNameId. The upgrade button below goes by CanBeUpgraded and not by this text.
        var price = Row(Icon(HeroArt.Token(Value(vm => vm.HeroNameId)), 64), Label(Value(vm => vm.LevelProgress)))
            .Named("Tokens").Gap(Space.Tiny);
        return Column(
                Row(Caption("hero_tokens").FillWidth().Aligned(Pin.Left), price).Padded(Space.Tiny, 0).FillWidth(),
                Row(Button(Tone.Confirm, Icon(Icons.Tick, 48), Label(select))
                        .Named("SelectHero").FillWidth().UsableIf(Value(vm => !vm.IsActualHero))
                        .OnClick(Call(vm => vm.SelectClick())),
                    Button(Icons.Upgrade, "hero_upgrade", Tone.Main).Named("UpgradeHero").FillWidth()
                        .UsableIf(Value(vm => vm.CanBeUpgraded)).OnClick(Call(vm => vm.UpgradeClick())))
                    .Gap(Space.Medium).FillWidth())
            .Named("Actions").FillWidth();
    }
}
