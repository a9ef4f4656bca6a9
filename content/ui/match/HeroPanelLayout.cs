/*
 * Builds the hero's corner: a list of ability buttons, the hero button and a prompt. HeroViewModel
 * and HeroLook, both on HeroCorner, supply the hero's state, pictures and words, and each item of
 * the list is an AbilityViewModel, reached through the Ability alias. An ability button thus reads
 * its cooldown from its own item, but its picture and hint from HeroLook above it.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.HeroViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;
using Ability = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.Abilities.AbilityViewModel>;

namespace Tolvek.Vantholm.Content.UI;

internal static class HeroPanelLayout
{
    public static SceneObject Build()
    {
        // An ability button needs two conditions to be usable: a living hero, set here for the
        // whole row, and an ended cooldown, set on each button.
        var abilities = Row().Named("Abilities").Listing(Value(vm => vm.Abilities), AbilityButton).UsableIf(Value(vm => vm.HeroAlive));
        var panel = Row(abilities, HeroButton()).Named("HeroPanel").Aligned(Pin.Bottom).Docked(Pin.BottomRight, HudLayout.Margin)
            .With(new Obstacle()).RevealedIf(Value(vm => vm.HeroAvailable), Entrance.FromRight);

        return Area(panel, HudLayout.Prompt(Icons.Flag, "hud_prompt_hero", Value(vm => vm.HeroSelected && vm.HeroAlive)))
            .Named("HeroCorner").With(new HeroViewModel(), new HeroLook());
    }

    private static SceneObject HeroButton() => Tile(Framed(Icon(Bind<HeroLook>.Value(look => look.Portrait), 126)))
        .Named("HeroButton").Inset(0).Sized(148, 156).Set<ButtonLook>(look => look.Tone = Tone.Plain)
        .Holding(SecondsLeft(Value(vm => vm.RespawnCooldown), TextSize.Title).ShownIf(Value(vm => !vm.HeroAlive)))
        .SelectedIf(Value(vm => vm.HeroSelected)).UsableIf(Value(vm => vm.HeroAlive))
        .OnClick(Call(vm => vm.SelectHero())).Audible().Tagged(SelectableTag.Hero);

    private static SceneObject AbilityButton()
    {
        // The hint's bottom right corner hangs beside the button's bottom left, so that it spreads
        // to the left, into the screen.
        var hint = Bubble(
                Label(Localized(Bind<HeroLook>.Value(look => look.AbilityName)), TextSize.Small),
                Paragraph(Localized(Bind<HeroLook>.Value(look => look.AbilityHint)), TextSize.Small))
            .Named("AbilityHint").Wide(800).At(Pin.BottomLeft, -Space.Medium).Pivoted(Pin.BottomRight)
            .RevealedIf(Ability.Value(vm => vm.OutlineEnabled), Entrance.FromBottom);

        var charge = Cooldown(Ability.Value(vm => vm.OnCooldown ? 1 - vm.CooldownRatio : 0)).Tinted(Palette.Signal)
            .Set<UiImage>(image => image.FillMode = FillMode.Clockwise);

        // Both OnClick calls subscribe to the same UiButton, so one press fires the ability and
        // then plays the click.
        return RoundButton(Tone.Main, 112, charge, Icon(Bind<HeroLook>.Value(look => look.AbilityIcon), 92)).Named("AbilityButton")
            .Holding(SecondsLeft(Ability.Value(vm => vm.Cooldown), TextSize.Body).ShownIf(Ability.Value(vm => vm.OnCooldown)), hint)
            .SelectedIf(Ability.Value(vm => vm.OutlineEnabled)).UsableIf(Ability.Value(vm => !vm.OnCooldown))
            .OnClick(Ability.Call(vm => vm.FireAbility())).OnClick(Bind<HeroLook>.Call(look => look.PlayClick()))
            .Tagged(SelectableTag.AbilityCard);
    }

    /// <summary>
    /// Rounds up, so 2.1 shows 3, and 0 comes only when no time is left; a negative rest counts as
    /// 0.
    /// </summary>
    private static SceneObject SecondsLeft(BoundValue<float> seconds, float size) =>
        Label(seconds.Select(left => (int)MathF.Ceiling(MathF.Max(left, 0))), size).Named("SecondsLeft").At(Pin.Center, y: 2);
}
