using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Grades.View.GradeDialogueViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The selected grade, or an invitation to select one.</summary>
internal static class GradeDialogueLayout
{
    public static SceneObject Build()
    {
        var invitation = Column(Icon(Icons.Hand, 112), Paragraph("grades_prompt", TextSize.Small).Tinted(Theme.Muted))
            .Named("Invitation").Padded(Space.Large).Fill().ShownIf(Value(vm => !vm.IsVisible));

        var stats = Well(AbilityWidgets.Weapon()).Gap(4).Padded(Space.Small, Space.Tiny).FillWidth()
            .About(Value(vm => vm.AttackAbilitiesInfo)).About(Value(vm => vm.AttackPriorityInfo));

        var grade = Column(
                Stage(Icon(Value(vm => vm.UpgradeIco)).Stretched(), Value(vm => vm.IsLoading)),
                Label(Value(vm => vm.Name)).FillWidth(),
                Paragraph(Value(vm => vm.Description), TextSize.Small).Tinted(Theme.Muted),
                stats,
                AbilityWidgets.SpecialAbilities().About(Value(vm => vm.DamageAbilitiesInfo)),
                Offer())
            .Named("GradeDialogue").Gap(12).Fill().ShownIf(Value(vm => vm.IsVisible));

        return Panel(invitation, grade).Padded(Space.Small);
    }

    private static SceneObject Offer() => Row(
            Button(Tone.Main, Label("grades_buy"), Amount(Icons.Star, Value(vm => vm.Price))).Named("BuyGrade").FillWidth()
                .UsableIf(Value(vm => vm.IsEnoughCurrency)).OnClick(Call(vm => vm.HandleAcceptClick()))
                .ShownIf(Value(vm => !vm.IsUnlocked)),
            Row(Icon(Icons.Tick, 44), Label("grades_bought")).Named("Bought").Tinted(Palette.Green)
                .ShownIf(Value(vm => vm.IsUnlocked)))
        .Named("Offer").FillWidth().Tall(Theme.ControlHeight);
}
