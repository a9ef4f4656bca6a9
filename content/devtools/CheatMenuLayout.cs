/*
 * Lays out the cheat menu and the templates that its contents are made from. Build puts the menu
 * window and a hidden area on one layer, together with the window's view model, the templates in
 * CheatUtils and a CheatMediator that receives the categories, the scroll view and the hidden
 * area. Each widget builder attaches its own view model to what it builds, and the widget's
 * bindings name that view model's type.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.DevTools.ToolKit;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.DevTools;

public static class CheatMenuLayout
{
    /// <summary>
    /// Also sets where floating windows start, so that they open beside the menu and not over it.
    /// </summary>
    private const float WindowWidth = 680;
    private const float MostListHeight = 780;

    /// <summary>Under the HUD's top row.</summary>
    private const float Top = -120;

    /// <summary>
    /// The categories go to the mediator in the order given here.
    /// </summary>
    public static SceneObject Build(params IReadOnlyList<ICheatCategory> categories)
    {
        // FittedScroller has to be given some content, so the scroller is built around a list that
        // is destroyed at once. ContentSize allows for a view without content and measures it as 0
        // high.
        var back = SmallButton(Icons.Back, Bind<CheatWindowViewModel>.Call(vm => vm.BackToMainScreenHandler()), Tone.Plain);
        var placeholder = List();
        var scroller = FittedScroller(placeholder, MostListHeight);
        placeholder.Destroy();

        var hidden = Area().Named("HiddenWindows").Hidden();
        // ShownIf is on the window and not on the layer, so the layer's components and the hidden
        // area do not depend on whether the menu is open.
        var menu = Window(Row(back, Label(Literal("Cheats")).FillWidth().Aligned(Pin.Left)), scroller).Named("Menu")
            .At(Pin.TopLeft, Space.Medium, Top).ShownIf(Bind<CheatWindowViewModel>.Value(vm => vm.IsActive));

        // A template holds a way to build a widget, not a finished one, so a view model made
        // inside a builder belongs to that one build.
        var utils = new CheatUtils
        {
            CheatCategoryWindow = new Template("Category", List),
            CheatDebugWindow = new Template("Window", FloatingWindow),
            CheatButton = new Template("Button", () => CheatButton().FillWidth()),
            CheatToggle = new Template("Toggle", Toggle),
            CheatInputField = new Template("InputField", InputField),
            CheatDropdown = new Template("Dropdown", Dropdown),
            CheatInputFieldWithButton = new Template("InputFieldWithButton", InputFieldWithButton),
            CheatDropdownWithButton = new Template("DropdownWithButton", DropdownWithButton),
        };
        return Layer("Cheats", CanvasOrder.Cheats, hidden, menu)
            .With(new CheatWindowViewModel(), utils, new CheatMediator(categories, scroller.Get<UiScrollView>(), hidden.Transform));
    }

    private static SceneObject Window(SceneObject header, SceneObject scroller) =>
        Panel(header.Named("Header").FillWidth().Padded(Space.Tiny, 0), scroller).Padded(Space.Small).Gap(Space.Tiny).Wide(WindowWidth);

    private static SceneObject List() => Column().Gap(12).Padded(Space.Tiny).FillWidth().At(Pin.TopLeft);

    /// <summary>
    /// A separate window with its own list, whose transform is handed to the view model as the
    /// place for its contents.
    /// </summary>
    private static SceneObject FloatingWindow()
    {
        var content = List();
        var header = Row(
            Label(Bind<CheatDebugWindowViewModel>.Value(vm => vm.WindowName)).FillWidth().Aligned(Pin.Left),
            SmallButton(Icons.Close, Bind<CheatDebugWindowViewModel>.Call(vm => vm.ExitHandler()), Tone.Danger));

        // The menu starts at Space.Medium and is 680 wide, so adding two of those spaces leaves a
        // gap of one between the windows.
        var window = Window(header, FittedScroller(content, MostListHeight)).At(Pin.TopLeft, WindowWidth + 2 * Space.Medium, Top);
        // The handler sits on the header but is given the rectangle of the whole window, so that a
        // drag on the header acts on the window.
        header.Solid().With(new CheatTopPanelDragHandler(window.Get<UiRect>()));
        return window.With(new CheatDebugWindowViewModel(content.Transform));
    }

    /// <summary>
    /// Its width is left open: the template stretches it across a list, while BesideButton fixes it
    /// at 230.
    /// </summary>
    private static SceneObject CheatButton() => SmallButton(
            Bind<CheatButtonViewModel>.Value(vm => vm.Text), Bind<CheatButtonViewModel>.Call(vm => vm.ClickHandler()), Tone.Plain)
        .With(new CheatButtonViewModel());

    private static SceneObject Toggle() => Button(
            Tone.Quiet,
            Box(Color.Clear, radius: 12).Sized(24).Tinted(Bind<CheatToggleViewModel>.Value(vm => vm.CurrentColor)),
            Label(Bind<CheatToggleViewModel>.Value(vm => vm.Text), TextSize.Small).FillWidth().Aligned(Pin.Left))
        .Inset(Space.Small, gap: Space.Small).FillWidth().Tall(LineHeight)
        .OnClick(Bind<CheatToggleViewModel>.Call(vm => vm.ChangeValue()))
        .With(new CheatToggleViewModel(trueColor: Palette.Green, falseColor: Palette.Red));

    /// <summary>
    /// Out must come before With, because the view model is constructed with the input that Out
    /// hands over.
    /// </summary>
    private static SceneObject InputField() => TextInput(Bind<CheatInputFieldViewModel>.Value(vm => vm.HolderText)).Tall(LineHeight)
        .Out(out UiTextInput input).With(new CheatInputFieldViewModel(input));

    /// <summary>
    /// An empty label hides the caption.
    /// </summary>
    private static SceneObject Dropdown() => Row(
            Caption(Bind<CheatDropdownViewModel>.Value(vm => vm.Label)).ShownIf(Bind<CheatDropdownViewModel>.Value(vm => vm.Label != "")),
            DropDown().Tall(LineHeight))
        .FillWidth().Out(out UiDropDown dropDown).With(new CheatDropdownViewModel(dropDown));

    /// <summary>
    /// The plain input field is built first with its own view model, which the combined one then
    /// receives along with the button's. Both out variables are set by the time the argument of
    /// With is evaluated.
    /// </summary>
    private static SceneObject InputFieldWithButton() => BesideButton(InputField().Out(out CheatInputFieldViewModel input), out var button)
        .With(new CheatInputFieldWithButtonViewModel(input, button));

    private static SceneObject DropdownWithButton() => BesideButton(Dropdown().Out(out CheatDropdownViewModel dropdown), out var button)
        .With(new CheatDropdownWithButtonViewModel(dropdown, button));

    private static SceneObject BesideButton(SceneObject widget, out CheatButtonViewModel button) =>
        Row(widget, CheatButton().Wide(230).Out(out button)).FillWidth();
}
