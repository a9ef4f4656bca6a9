/*
 * Opens a game window whose single component reports clicks, drags, scrolling, keys and pauses as
 * lines on standard output. GameWindowTests compares those lines word for word, so their wording
 * and order must change together with it.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

/// <summary>A program that opens a window and prints the input that arrives.</summary>
internal sealed class InputProbe : Component, IHitTester, IClickHandler, IDragHandler, IScrollHandler
{
    public const string Title = "Input probe";

    public static int Run()
    {
        using var folder = new TemporaryFolder();
        var options = new HostOptions { DataFolder = folder.Path, Product = new ProductInfo(Title, "1.0.0") };
        return GameWindow.Run(options, host => host.Scenes.Active.Add(new SceneObject(Title, new InputProbe())));
    }

    /// <summary>
    /// Claims the pointer wherever it is, so a click anywhere in the picture is reported.
    /// </summary>
    public SceneObject HitTest(Vector2 screenPoint) => Owner;

    public void OnPointerClick(PointerEvent pointer) => Print("click", pointer.Position);

    /// <summary>
    /// The press position is printed because the pointer may have moved on by the time a drag is
    /// recognised.
    /// </summary>
    public void OnDragStarted(PointerEvent pointer) => Print("from", pointer.PressPosition);

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnDragEnded(PointerEvent pointer) => Print("to", pointer.Position);

    public void OnScroll(PointerEvent pointer) => Print($"wheel{pointer.Scroll:+0;-0}", pointer.Position);

    protected override void OnStart()
    {
        Host.Pointer.Interface.Add(this);
        Host.Input.Keyboard.WantsText = true;
        Host.Application.PauseChanged += paused => Console.WriteLine(paused ? "paused" : "resumed");
        Host.Application.Quitting += () => Console.WriteLine("quitting");
        Host.Platform.Clipboard = "ready";
        // Prints what the clipboard returns, so the line also proves that it works. It comes last
        // because the tests wait for it before sending input, and by then the handlers must be in
        // place.
        Console.WriteLine(Host.Platform.Clipboard);
    }

    protected override void OnUpdate()
    {
        foreach (var stroke in Host.Input.Keyboard.Strokes)
            Console.WriteLine(stroke.Key == KeyCode.None ? $"typed {stroke.Character}" : $"key {stroke.Key}");
    }

    private static void Print(string what, Vector2 position) => Console.WriteLine($"{what} {position.X:0} {position.Y:0}");
}
