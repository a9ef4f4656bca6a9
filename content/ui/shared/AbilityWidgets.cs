using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Tolvek.Vantholm.Content.UI.Kit;
using Attack = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.AttackAbilitiesInfoViewModel>;
using Priority = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.AttackPriorityInfoViewModel>;
using Special = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.DamageAbilityInfoViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The lines that describe a tower or a hero. Each needs its view model offered on or above it with <c>About</c>.</summary>
public static class AbilityWidgets
{
    private const float HintWidth = 400;

    // From the button's edge past the panel's padding, and as far again.
    private const float HintGap = 2 * Space.Small;

    /// <param name="after">Follows the value, as the change that an upgrade brings does.</param>
    public static SceneObject Damage(params IEnumerable<SceneObject> after) =>
        Stat(Icons.Damage, "ability_damage", Attack.Value(vm => vm.AbilityDamage), after);

    public static SceneObject FireRate(params IEnumerable<SceneObject> after) =>
        Stat(Icons.RateOfFire, "ability_fire_rate", Attack.Value(vm => vm.AbilityFireRate).Select(Decimal), after);

    public static SceneObject Range(params IEnumerable<SceneObject> after) =>
        Stat(Icons.Range, "ability_range", Attack.Value(vm => vm.AbilityRange).Select(Decimal), after);

    /// <summary>Shows only for a weapon with a magazine.</summary>
    public static SceneObject Reload(params IEnumerable<SceneObject> after) =>
        Stat(Icons.Clock, "ability_reload", Attack.Value(vm => vm.AbilityReloading).Select(Decimal), after)
            .ShownIf(Attack.Value(vm => vm.AbilityReloading > 0));

    /// <summary>All the lines about a weapon, for a panel that compares it with nothing.</summary>
    public static SceneObject[] Weapon() => [Damage(), FireRate(), Range(), Reload(), Priorities()];

    public static SceneObject Stat(Sprite icon, Wording name, Wording value, params IEnumerable<SceneObject> after) =>
        Row([Icon(icon, 40), Caption(name).FillWidth().Aligned(Pin.Left), Label(value, TextSize.Small), .. after])
            .Named("Stat").Gap(Space.Tiny).FillWidth();

    /// <summary>The kinds of enemy that are shot at first, in order.</summary>
    public static SceneObject Priorities() => Row(
            Caption("ability_targets").FillWidth().Aligned(Pin.Left),
            Icon(Priority.Value(vm => vm.PriorityFirstIcon)),
            NextPriority(Priority.Value(vm => vm.PrioritySecondIcon)).ShownIf(Priority.Value(vm => vm.PrioritySecondEnabled)),
            NextPriority(Priority.Value(vm => vm.PriorityThirdIcon)).ShownIf(Priority.Value(vm => vm.PriorityThirdEnabled)))
        .Named("Priorities").Gap(Space.Tiny).FillWidth().ShownIf(Priority.Value(vm => vm.PriorityFirstEnabled));

    /// <summary>
    /// A button for each special ability, which shows its hint to the left of the panel, so that it hides none of the
    /// figures above it. The panels that list them stand at the right edge of the screen.
    /// </summary>
    public static SceneObject SpecialAbilities() => Column().Named("SpecialAbilities").Gap(Space.Tiny).FillWidth()
        .Listing(Bind<DamageAbilitiesInfoViewModel>.Value(vm => vm.DamageAbilityInfoViews), SpecialAbility);

    private static string Decimal(float value) => value.ToString("0.##");

    private static SceneObject NextPriority(BoundValue<Sprite?> icon) =>
        Row(Icon(Icons.Chevron, 22).Tinted(Theme.Muted).Turned(90), Icon(icon)).Gap(Space.Tiny);

    private static SceneObject SpecialAbility()
    {
        var name = Special.Value(vm => vm.LocalizationIdHead);
        var hint = Bubble(Label(Localized(name), TextSize.Small),
            Paragraph(Localized(Special.Value(vm => vm.LocalizationIdBody)), TextSize.Small))
            .Named("Hint").Wide(HintWidth).At(Pin.BottomLeft, x: -HintGap).Pivoted(Pin.BottomRight)
            .RevealedIf(Special.Value(vm => vm.HintVisible), Entrance.Pop);

        return Button(Tone.Quiet, Icon(Special.Value(vm => vm.Icon), 44),
            Label(Localized(name), TextSize.Small).FillWidth().Aligned(Pin.Left), Icon(Icons.Info, 32))
            .Named("SpecialAbility").FillWidth().Tall(68).Inset(Space.Small).Holding(hint)
            .Faded(Special.Value(vm => vm.SelfAlpha)).OnClick(Special.Call(vm => vm.HintShowClickHandler()))
            .Tagged(SelectableTag.TowerControlCard);
    }
}
