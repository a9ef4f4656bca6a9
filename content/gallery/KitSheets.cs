/*
 * Builds the gallery's pages of the UI kit: every icon, the widgets, and a mock game screen. AddTo
 * registers them as recipes, the last two once for each language, with the language held by the
 * KitSheets instance that each recipe captures. A page is a tree of kit calls whose bindings read
 * a Sample, attached to the whole layer at the end, so widgets bound to the same property of one
 * page move together. Say picks the wording while the tree is being built.
 */
using System.Reflection;
using Quarn.App.UI;
using Quarn.Engine.Assets;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Content.Gallery.KitSheets.Sample>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.Gallery;

/// <summary>Screens that show off the kit, for the gallery. They are also the place to see how a layout is written.</summary>
public sealed class KitSheets(bool isRussian)
{
    /// <summary>
    /// Found by reflection, so a new public static property of Icons shows up with no change here,
    /// captioned with its C# name. The cast throws if such a property holds anything but a Sprite.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Sprite)> AllIcons => typeof(Icons)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => (property.Name, (Sprite)property.GetValue(null)!));

    /// <summary>
    /// Only stores recipes: no sheet is built until its recipe runs. Five are added, each under
    /// Sheet.KeyPrefix, such as "Sheets/kit-widgets-ru".
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddSheet("kit-icons", () => [IconSheet()]);
        // The loop variable is new on each pass, so each pair of recipes keeps the KitSheets of
        // its own language.
        foreach (var (language, sheets) in new[] { ("en", new KitSheets(isRussian: false)), ("ru", new KitSheets(isRussian: true)) })
        {
            catalog.AddSheet($"kit-widgets-{language}", () => [sheets.WidgetSheet()]);
            // ScreenSheet brings no backdrop, unlike the other two pages, so a meadow layer is
            // added at -1 against the screen's 0.
            catalog.AddSheet($"kit-screen-{language}", () => [Layer("Field", -1, Box(Palette.Meadow)), sheets.ScreenSheet()]);
        }
    }

    /// <summary>
    /// Ten icons to a row, with the remainder in the last: 23 would make rows of 10, 10 and 3. Each
    /// is drawn at 128, at 36 and inside a button of 64, to compare how it reads at each size. It
    /// is static because the property names are its only words.
    /// </summary>
    public static SceneObject IconSheet() => Layer("Icons", 0,
        Box(Theme.Surface),
        Column(AllIcons.Chunk(10).Select(row => Row(row.Select(icon => Column(
            Icon(icon.Sprite, 128),
            Row(Icon(icon.Sprite, 36), IconButton(icon.Sprite, Tone.Plain, 64)),
            Caption(Literal(icon.Name))).Gap(Space.Tiny).Wide(168))))).Gap(Space.Medium).Aligned(Pin.Left));

    /// <summary>
    /// Each build gets a Sample of its own, so what is toggled on one page does not carry over to
    /// another.
    /// </summary>
    public SceneObject WidgetSheet() => Layer("Widgets", 0,
        Box(Palette.Meadow),
        Row(Buttons(), Texts(), Controls()).Gap(Space.Large).Padded(Space.Large).Fill()).With(new Sample());

    /// <summary>
    /// The call given to the panel sets IsOn to false, which also deselects the hero button, since
    /// both use the Sample attached at the end.
    /// </summary>
    public SceneObject ScreenSheet() => Layer("Screen", 0,
        Row(Counter(Icons.Coin, Value(vm => vm.Money)), Counter(Icons.Heart, Literal("20")), Counter(Icons.Skull, Literal("3/8")))
            .Docked(Pin.TopLeft),
        Row(IconButton(Icons.FastForward), IconButton(Icons.Pause)).Docked(Pin.TopRight),
        Row(RoundButton(Icons.Hero, Tone.Plain, 144).SelectedIf(Value(vm => vm.IsOn)),
            RoundButton(Tone.Main, 112, Icon(Icons.Plane, 76), Cooldown(Value(vm => vm.Volume))))
            .Gap(Space.Medium).Aligned(Pin.Bottom).Docked(Pin.BottomLeft),
        Row(Tower(Icons.Damage, 100), Tower(Icons.Range, 250), Tower(Icons.Shield, 1500)).Docked(Pin.BottomRight),
        TitledPanel(Say("Victory!", "Победа!"), Call(vm => vm.IsOn = false),
            Stars(Value(vm => vm.Stars), 132),
            Paragraph(Say("The headquarters holds. The road to the north is open.", "Штаб устоял. Дорога на север открыта.")),
            Well(Row(Amount(Icons.Star, Literal("+2")), Amount(Icons.Token, Literal("+15"))).Gap(Space.Large)).FillWidth(),
            Row(Button(Icons.Restart, Say("Retry", "Ещё раз")), Button(Icons.Play, Say("Continue", "Продолжить"), Tone.Main))
                .Gap(Space.Medium)).Wide(800)).With(new Sample());

    /// <summary>
    /// Usable while the money covers the price, an equal sum included. With the Sample's 1250, the
    /// cards at 100 and 250 are usable and the one at 1500 is not.
    /// </summary>
    private static SceneObject Tower(Sprite picture, int price) =>
        Tile(Icon(picture, 104), Amount(Icons.Coin, Literal($"{price}"))).Wide(176).UsableIf(Value(vm => vm.Money >= price));

    /// <summary>
    /// Puts a real button into a state through its own pointer handlers, so that the page shows
    /// what a player would see.
    /// </summary>
    private static SceneObject InState(SceneObject button, InteractionState state) => button.Set<UiButton>(control =>
    {
        // Set before any pointer event, so that a disabled button is already disabled when the
        // pointer enters it.
        control.Interactable = state != InteractionState.Disabled;
        // Disabled and pressed buttons are entered too, not just the hovered one: a press comes
        // after an enter, as with a real pointer.
        if (state != InteractionState.Normal)
            control.OnPointerEnter(default);
        if (state == InteractionState.Pressed)
            control.OnPointerDown(default);
    });

    /// <summary>
    /// The two rows of states follow the order of the InteractionState values, so the caption above
    /// them must list the states in that order. The two tabs are bound to IsOn and to its opposite,
    /// so exactly one of them is chosen at a time.
    /// </summary>
    private SceneObject Buttons() => Panel(
        Title(Say("Buttons", "Кнопки")),
        Row(Button(Icons.Play, Say("Play", "В бой"), Tone.Main).FillWidth(), Button(Say("Settings", "Настройки")).FillWidth()).FillWidth(),
        Row(Button(Tone.Confirm, Label(Say("Buy", "Купить")), Amount(Icons.Star, Literal("3"))).FillWidth(),
            Button(Icons.Home, Say("Leave", "Выйти"), Tone.Danger).FillWidth()).FillWidth(),
        Caption(Say("At rest, hovered, pressed, disabled", "Обычная, под курсором, нажата, закрыта")),
        Row(Enum.GetValues<InteractionState>().Select(state => InState(Button(Literal("OK"), Tone.Main).FillWidth(), state))).FillWidth(),
        Row(Enum.GetValues<InteractionState>().Select(state => InState(IconButton(Icons.Settings).FillWidth(), state))).FillWidth(),
        Row(RoundButton(Icons.Tick, Tone.Confirm), RoundButton(Icons.Rotate),
            RoundButton(Icons.Sell, Tone.Main), RoundButton(Icons.Close, Tone.Danger)),
        Row(Tab(Value(vm => vm.IsOn), Label(Say("Infantry", "Пехота"))).FillWidth(),
            Tab(Value(vm => !vm.IsOn), Label(Say("Vehicles", "Техника"))).FillWidth()).FillWidth(),
        Row(Tower(Icons.Damage, 100).SelectedIf(Value(vm => vm.IsOn)), Tower(Icons.Range, 250), Tower(Icons.Lock, 1500))
            .Gap(Space.Medium)).Wide(640).FillHeight();

    /// <summary>
    /// The bar follows Volume, but its label is fixed text: "13/20" agrees with the starting 0.65
    /// and must be changed along with it.
    /// </summary>
    private SceneObject Texts() => Panel(
        Title(Say("Texts", "Тексты")),
        Paragraph(Say(
            "Click a card to build a <b>tower</b>, then drag it onto <color=#7BBA32>free ground</color>.",
            "Нажмите на карточку и перетащите <b>башню</b> на <color=#7BBA32>свободное место</color>.")),
        Divider(),
        Paragraph(
            Say("The quick brown fox jumps over the lazy dog.", "Съешь же ещё этих мягких французских булок да выпей чаю."), TextSize.Small),
        Card(Row(Icon(Icons.Hero, 96), Column(Label(Say("Captain", "Капитан")), Caption(Say("Level 2", "Уровень 2")))
                .Gap(0).Aligned(Pin.Left).FillWidth(), Badge(Say("New", "Новый"), Palette.Red)).FillWidth(),
            Bar(Value(vm => vm.Volume), Palette.Green, 40).Holding(Label(Literal("13/20"), TextSize.Small))).FillWidth(),
        Well(Row(Amount(Icons.Damage, Literal("45")), Amount(Icons.Range, Literal("30")), Amount(Icons.RateOfFire, Literal("2.5")))
            .Gap(Space.Medium)).FillWidth(),
        Bubble(Label(Say("Slowdown", "Замедление")),
            Paragraph(Say("Every hit slows the target for a moment.", "Каждое попадание ненадолго замедляет цель."), TextSize.Small)).FillWidth(),
        Stars(Value(vm => vm.Stars), 80)).Fill().Aligned(Pin.Top);

    /// <summary>
    /// The two sliders have separate properties, so they start apart, at 0.65 and at 0. Cards in
    /// the list bind to a Wave, hence the explicit Bind there: the bare Value imported at the top
    /// is the one for Sample.
    /// </summary>
    private SceneObject Controls() => Panel(
        Title(Say("Controls", "Управление")),
        Row(IconButton(Icons.Music, Tone.Quiet, 72), Slider(Value(vm => vm.Volume))).FillWidth(),
        Row(IconButton(Icons.SoundOff, Tone.Quiet, 72), Slider(Value(vm => vm.Silence))).FillWidth(),
        Row(CheckBox(Value(vm => vm.IsOn)), Label(Say("Shadows", "Тени")), Spacer(), Spinner()).FillWidth(),
        TextInput(Say("Search", "Поиск")),
        DropDown(isRussian ? ["Высокое", "Низкое"] : ["High", "Low"]),
        Well(Scroller(Column().Gap(Space.Tiny).Padded(Space.Small, 0).Listing(Value(vm => vm.Waves), () =>
            Card(Amount(Icons.Skull, Bind<Wave>.Value(wave => wave.Enemies))).FillWidth()))).Padded(Space.Tiny, Space.Small).Fill()).Fill();

    /// <summary>
    /// The choice is made once, as the text is built, so a sheet cannot change its language
    /// afterwards.
    /// </summary>
    private Wording Say(string english, string russian) => Literal(isRussian ? russian : english);

    internal sealed record Wave(int Enemies);

    /// <summary>
    /// Not private, because the static using at the top of the file names it from outside the
    /// class.
    /// </summary>
    internal sealed class Sample : MonoViewModel
    {
        public int Money => 1250;

        public int Stars => 2;

        /// <summary>
        /// Properties that change on a page assign through Set; Money and Stars are constant and
        /// have no setter.
        /// </summary>
        public bool IsOn { get; set => Set(ref field, value); } = true;

        public float Volume { get; set => Set(ref field, value); } = 0.65f;

        public float Silence { get; set => Set(ref field, value); }

        public ObservableList<Wave> Waves { get; } = [new(8), new(12), new(20), new(32), new(45), new(60), new(75)];
    }
}
