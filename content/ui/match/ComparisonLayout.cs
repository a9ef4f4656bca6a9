/*
 * Builds the panel that compares the current grade with the selected upgrade. One
 * TowerGradesDiffViewModel on the root supplies the pictures, the texts and colours of the
 * changes, and the nested view models that About offers to the ability widgets. It is given its
 * colours here, and the Change labels take theirs from its colour properties. Only the panel
 * slides in and out; the root has no reveal of its own.
 */
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.TowerGradesDiffViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>What the selected upgrade would change, at the right edge above the hero.</summary>
internal static class ComparisonLayout
{
    public static SceneObject Build()
    {
        var pictures = Row(
            Framed(Icon(Value(vm => vm.IconGradeCurrent), 96)), Icon(Icons.Arrow), Framed(Icon(Value(vm => vm.IconGradeUpgrade), 120)));
        var stats = Well(
                AbilityWidgets.Damage(Change(Value(vm => vm.AbilityDamageDiffText), Value(vm => vm.AbilityDamageDiffColor))),
                AbilityWidgets.FireRate(Change(Value(vm => vm.AbilityFireRateDiffText), Value(vm => vm.AbilityFireRateDiffColor))),
                AbilityWidgets.Range(Change(Value(vm => vm.AbilityRangeDiffText), Value(vm => vm.AbilityRangeDiffColor))),
                AbilityWidgets.Reload(Change(Value(vm => vm.AbilityReloadingDiffText), Value(vm => vm.AbilityReloadingDiffColor))))
            .Gap(Space.Tiny).FillWidth().About(Value(vm => vm.AttackAbilitiesInfo));

        // At takes signed offsets, so the negative margin moves the panel in from the right edge,
        // and 208 lifts it over the hero button, which is 156 tall in the same corner.
        var panel = Panel(
                pictures,
                stats,
                Column(AbilityWidgets.Priorities()).Padded(Space.Tiny, 0).FillWidth().About(Value(vm => vm.AttackPriorityInfo)),
                Column(AbilityWidgets.SpecialAbilities()).FillWidth().About(Value(vm => vm.DamageAbilitiesInfo)))
            .Named("ComparisonPanel").Padded(Space.Small).Gap(Space.Small).Wide(480).At(Pin.BottomRight, -HudLayout.Margin, 208)
            .RevealedIf(Value(vm => vm.IsVisible), Entrance.FromRight);

        return Area(panel).Named("Comparison").Tagged(SelectableTag.TowerControlCard)
            .With(new TowerGradesDiffViewModel(Palette.Green.Lighter(0.15f), Palette.Red.Lighter(0.1f), Theme.Muted, diffZeroText: ""));
    }

    /// <summary>
    /// The fixed width keeps the changes in one right-aligned column, however their texts differ in
    /// length.
    /// </summary>
    private static SceneObject Change(BoundValue<string> text, BoundValue<Color> color) =>
        Label(text, TextSize.Small).Named("Change").Wide(92).Aligned(Pin.Right).Tinted(color);
}
