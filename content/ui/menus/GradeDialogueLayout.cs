using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Grades.View.GradeDialogueViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The selected grade, or an invitation to select one.</summary>
internal static class GradeDialogueLayout
{
    // Each part keeps its height from grade to grade, so that nothing moves as the player looks from one to the next: room
    // for three lines of description and for all five lines of figures, and the offer at the bottom.
    private const float PictureHeight = 256;
    private const float NameHeight = 44;
    private const float DescriptionHeight = 96;
    private const float FiguresHeight = 238;

    public static SceneObject Build()
    {
        var invitation = Column(Icon(Icons.Hand, 112), Paragraph("grades_prompt", TextSize.Small).Tinted(Theme.Muted))
            .Named("Invitation").Padded(Space.Large).Fill().ShownIf(Value(vm => !vm.IsVisible));

        var stats = Well(AbilityWidgets.Weapon()).Named("Figures").Gap(4).Padded(Space.Small, Space.Tiny).Aligned(Pin.Top)
            .FillWidth().Tall(FiguresHeight).About(Value(vm => vm.AttackAbilitiesInfo)).About(Value(vm => vm.AttackPriorityInfo));

        var grade = Column(
                Stage(Icon(Value(vm => vm.UpgradeIco)).Stretched(), Value(vm => vm.IsLoading)).FillWidth().Tall(PictureHeight),
                Label(Value(vm => vm.Name)).FillWidth().Tall(NameHeight),
                Column(Paragraph(Value(vm => vm.Description), TextSize.Small).Tinted(Theme.Muted)).Named("Description")
                    .Aligned(Pin.Top).FillWidth().Tall(DescriptionHeight),
                stats,
                AbilityWidgets.SpecialAbilities().About(Value(vm => vm.DamageAbilitiesInfo)),
                Spacer(),
                Offer())
            .Named("GradeDialogue").Gap(Space.Tiny).Fill().ShownIf(Value(vm => vm.IsVisible));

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
