/*
 * Lays out the log window: a toolbar, a scrolling list of lines and two popups, one for a whole
 * line and one for the result of an upload. Unqualified Call and Value bind to LogWindowViewModel,
 * which Build attaches to the layer with the mediator. Rows are made from the Line template by the
 * scroll controller, and a click on one passes its view model to the window's.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Content.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.App.Logs.LogWindowViewModel>;
using static Tolvek.Vantholm.Content.DevTools.ToolKit;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.DevTools;

internal static class LogWindowLayout
{
    private const float LogTextSize = 24;

    public static SceneObject Build(ILogService logService, LogsFileWriter writer, LogsFileSender sender)
    {
        // The search input is taken out here because the window's view model is constructed with
        // it further down. The close button alone is bound to the mediator instead of that view
        // model.
        var toolbar = Row(
            TextInput(Literal("Search")).Tall(LineHeight).Out(out UiTextInput search),
            SmallButton(Literal("Errors"), Call(vm => vm.DrawErrors())),
            SmallButton(Literal("Warnings"), Call(vm => vm.DrawWarnings())),
            SmallButton(Literal("Logs"), Call(vm => vm.DrawLogs())),
            SmallButton(Literal("Copy"), Call(vm => vm.CopyLogs()), Tone.Plain),
            SmallButton(Literal("Clear"), Call(vm => vm.ClearLogs()), Tone.Plain),
            SmallButton(Literal("Send current"), Call(vm => vm.SendCurrentSessionClickedHandler()), Tone.Main),
            SmallButton(Literal("Send previous"), Call(vm => vm.SendPreviousSessionClickedHandler()), Tone.Main),
            SmallButton(Icons.Close, Bind<LogWindowMediator>.Call(log => log.DisableLogWindow()), Tone.Danger));

        // The list is anchored, not stacked, because it counts its rows before the first layout.
        var list = new LogsScrollController(new Template("Line", Line));
        // The one larger margin keeps the list clear of the toolbar: the panel's Space.Medium, the
        // toolbar's LineHeight of 56 and a gap of Space.Small. A taller toolbar needs the same
        // change here.
        var lines = Scroller(Area().Named("Lines").Tall(0)).With(list)
            .Stretched(new Margins(Space.Medium, Space.Medium, Space.Medium, Space.Medium + LineHeight + Space.Small));

        var window = new LogWindowViewModel(search);
        // The popups lie inside the area that Enabled shows, so closing the window hides them too,
        // whatever their own flags say.
        return Layer("Log", CanvasOrder.Log, Area(
                Panel(toolbar.FillWidth(), lines).Aligned(Pin.Top).Stretched(Space.Medium),
                FullLine(),
                SendingResult())
            .Named("LogWindow").ShownIf(Value(vm => vm.Enabled)))
            .With(window, new LogWindowMediator(list, window, logService, writer, sender));
    }

    /// <summary>
    /// Two view models meet here: text and colour come from the row's own, while the click goes to
    /// the window's with that row as its argument.
    /// </summary>
    private static SceneObject Line()
    {
        var row = new LogTextViewModel();
        var text = LogParagraph(Bind<LogTextViewModel>.Value(line => line.Text), Bind<LogTextViewModel>.Value(line => line.TextColor));
        // The height comes from the controller's constant, so that the rows drawn and the rows it
        // reckons with cannot differ.
        return Box(Theme.Sunken, Space.Tiny).Named("Line").Tall(LogsScrollController.ItemHeight).At(Pin.TopLeft).With(row)
            .Holding(text.Aligned(Pin.Left).Stretched(new Margins(Space.Small, 4)))
            .OnClick(Call(vm => vm.ShowFullLogText(row)));
    }

    /// <summary>
    /// Text taller than 740 scrolls inside the popup, so a long stack trace does not stretch it.
    /// </summary>
    private static SceneObject FullLine() => Popup(
            Literal("Log line"),
            1700,
            Call(vm => vm.CloseFullLogWindow()),
            Well(FittedScroller(LogParagraph(Value(vm => vm.FullLogText), Value(vm => vm.FullLogColor)).Aligned(Pin.TopLeft), 740))
                .FillWidth())
        .ShownIf(Value(vm => vm.FullLogWindowEnabled));

    private static SceneObject SendingResult() =>
        Popup(Literal("Upload"), 700, Call(vm => vm.CloseSendingResult()), Paragraph(Value(vm => vm.ResultText)))
            .ShownIf(Value(vm => vm.SendingResultEnabled));

    // Pure red is hard to read on the dark plate.
    private static SceneObject LogParagraph(BoundValue<string> text, BoundValue<Color> color) =>
        Paragraph(text, LogTextSize).Set<UiText>(view => view.SmallestShare = 1).Tinted(color.Select(pure => pure.Lighter(0.35f)));
}
