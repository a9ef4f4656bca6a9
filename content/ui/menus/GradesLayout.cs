/*
 * Builds the grades screen, and the popup that asks before the grades are reset. Build makes the
 * scrollers and the node area first, because GradesScreenViewModel is given their scroll views,
 * the transform for the nodes and the templates for tabs and nodes. MenuFrame then receives that
 * view model together with the three columns. The popup has a view model of its own, and the reset
 * button in the heading only calls the screen's.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Popups;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Grades.View.GradesScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;
using Reset = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Popups.ResetGradesPopupViewModel>;
using Tree = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Grades.View.GradesTabViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>From left to right: a tab for each tree, the tree, and the selected grade.</summary>
public static class GradesLayout
{
    public static SceneObject Build()
    {
        var tabs = Scroller(Column().Named("GradesTabs").Gap(Space.Medium).Padded(4)).Wide(224);
        // An area without size, pinned to the left middle, serves as the tree's origin. Nodes are
        // pinned to its centre, so a grade at position (0, 0) has its middle on that point.
        var nodes = Area().Named("Grades").Sized(0).At(Pin.Left);
        var grid = Scroller(Area(nodes).Named("GradesGrid").With(new TreeFrame(nodes)), Axis.Horizontal);

        // The same Step sizes the connecting lines in GradeNodeLayout, so a spacing of its own
        // here would leave lines that miss their nodes.
        var viewModel = new GradesScreenViewModel
        {
            GradesSpace = GradeNodeLayout.Step,
            TabsScroll = tabs.Get<UiScrollView>(),
            GradesScroll = grid.Get<UiScrollView>(),
            TabTemplate = new Template("GradesTab", TreeTab),
            Grades = new(nodes.Transform, new Template("Grade", GradeNodeLayout.Build)),
        };

        // The lesson's note keeps to the header, between the title and the stars, clear of the tree and its buttons.
        var tree = Panel(Heading(), Well(grid).Padded(0).Fill()).Named("Tree").Padded(Space.Small).Fill()
            .With(new NoteSpot(new NotePlace(Pin.Top, -30, -Space.Small, 940)));
        // About points the dialogue's bindings at the screen's GradeDialogue, so the dialogue
        // needs no view model of its own.
        var dialogue = GradeDialogueLayout.Build().Wide(512).FillHeight().About(Value(vm => vm.GradeDialogue));
        var balance = Pill(Caption("grades_to_spend"), Icon(Icons.Star), Label(Value(vm => vm.StarsCount)))
            .Named("StarsToSpend").Padded(Space.Medium, 0);
        return MenuFrame.Build("Grades", viewModel, "map_grades", balance, Row(tabs, tree, dialogue).Gap(Space.Medium).Fill());
    }

    public static SceneObject ResetPopup()
    {
        // The popup's own closing control and the cancel button share this call, so both ways out
        // do the same.
        var close = Reset.Call(vm => vm.ClosePopup());
        var popup = Popup("grades_reset_title", 860, close,
            Row(Icon(Icons.Star, 148), Paragraph("grades_reset_text").Aligned(Pin.Left)).Gap(Space.Medium).FillWidth(),
            Well(Row(Icon(Icons.Clock, 44), Caption("grades_reset_warning"))).FillWidth(),
            Row(Button("grades_reset_cancel").Named("ResetCancel").FillWidth().OnClick(close),
                Button(Icons.Restart, "grades_reset", Tone.Danger).Named("ResetConfirm").FillWidth()
                    .OnClick(Reset.Call(vm => vm.ResetGrades())))
                .Gap(Space.Medium).FillWidth());

        // The view model sits on an area around the popup, not on the popup itself, which its
        // IsPopupEnabled shows and hides.
        return Area(popup.Named("ResetGradesPopup").RevealedIf(Reset.Value(vm => vm.IsPopupEnabled)))
            .With(new ResetGradesPopupViewModel()).Audible();
    }

    // Nothing but this button enforces the cooldown.
    private static SceneObject Heading() => Row(
            Label(Value(vm => vm.PageTitle)).FillWidth().Aligned(Pin.Left),
            Amount(Icons.Clock, Value(vm => vm.GradeResetCooldown), TextSize.Small).Named("ResetCooldown")
                .ShownIf(Value(vm => vm.GradeOnCooldown)),
            Button(Tone.Plain, Icon(Icons.Restart, 36), Label("grades_reset", TextSize.Small)).Named("ResetGrades").Tall(68)
                .UsableIf(Value(vm => vm.HasAnyGrades && !vm.GradeOnCooldown)).OnClick(Call(vm => vm.ResetGradesClick())))
        .Named("Heading").Gap(Space.Medium).Padded(new Margins(Space.Small, 0, 0, 0)).FillWidth();

    private static SceneObject TreeTab()
    {
        // A selected tab swaps its icon for IconSelected. Its selected tone is set to Plain, so
        // that swap carries much of the difference. Titles may wrap, since the tile has a fixed
        // height and the column a fixed width.
        var tab = Tile(
                Icon(Tree.Value(vm => vm.IsSelected ? vm.IconSelected : vm.Icon), 136),
                Label(Tree.Value(vm => vm.Title), TextSize.Small).FillWidth().Set<UiText>(text => text.Wraps = true))
            .Inset(Space.Medium).FillWidth().Tall(288).Set<ButtonLook>(look => look.SelectedTone = Tone.Plain)
            .SelectedIf(Tree.Value(vm => vm.IsSelected))
            .With(new GradesTabViewModel()).OnClick(Tree.Call(vm => vm.HandleClick())).Audible();
        // The tabs come from one template, so the type in the name is what tells them apart. It is
        // bound because the type is known only once the view model has it.
        return tab.Bound(Tree.Value(vm => vm.Type), type => tab.Name = $"GradesTab_{type}");
    }
}
