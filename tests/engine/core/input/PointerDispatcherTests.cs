/*
 * Plays pointer gestures through a TestHost and checks which events the scene objects under the
 * pointer hear, and in which order. Perform turns a gesture name into queued input, the host steps
 * the frames that consume it, and Listener or Clickable components write words into the shared
 * _heard list, which is then compared with the expected sequence. Further tests drive the host
 * directly to cover failing and disabled handlers, nested handlers, colliders behind the interface
 * and memory use. xUnit builds a new instance for each case, so _heard starts empty every time.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Tests.Engine.Input;

public sealed class PointerDispatcherTests
{
    /// <summary>
    /// The card spans 100 to 200 on both axes, so OnCard is (150, 150), and OffCard lies at the
    /// same height, 300 to the right and well outside.
    /// </summary>
    private static readonly Rect Card = new(100, 100, 100, 100);
    private static readonly Vector2 OnCard = Card.Center;
    private static readonly Vector2 OffCard = new(500, 150);

    private readonly List<string> _heard = [];

    /// <summary>
    /// Pairs a gesture name known to Perform with the words Listener should write. Perform ignores
    /// a name it does not know, so a misspelt one shows up as an empty list of events. A click
    /// needs press and release on the card without a drag between them, which is why slipping off,
    /// dragging and cancelling all lack the word.
    /// </summary>
    public static TheoryData<string, string> Expectations => new()
    {
        { "click", "enter down up click" },
        { "shaky click", "enter down up click" },
        { "slip over the edge", "enter down exit up" },
        { "drag within", "enter down start drag up end" },
        { "drag away", "enter down exit start drag up end" },
        { "drag onto", "enter" },
        { "tap", "enter down up click exit" },
        { "cancelled tap", "enter down up exit" },
        { "interrupted", "enter down up" },
        { "leave the window", "enter exit" },
        { "wheel", "enter scroll" },
    };

    [Theory]
    [MemberData(nameof(Expectations))]
    public void A_gesture_raises_its_events_in_order(string gesture, string events)
    {
        using var host = new TestHost();
        // The listener sits on the parent while the picture that the pointer hits is its child, so
        // each case also relies on events reaching handlers further up.
        host.Add(new SceneObject("Card", new Listener(_heard))).AddChild("Picture", new Patch(Card));

        host.Play(queue => Perform(queue, gesture));

        Assert.Equal(events, string.Join(' ', _heard));
    }

    [Fact]
    public void Every_enabled_handler_hears_a_click_though_one_fails_and_hides_the_object()
    {
        using var host = new TestHost();
        var card = host.Add(new SceneObject("Card", new Patch(Card)));
        // The first handler both hides the card and throws, so the last one is heard only if
        // neither the new active state nor the exception ends the round of calls.
        card.Add(new Clickable(() =>
        {
            card.ActiveSelf = false;
            throw new InvalidOperationException("out of order");
        }));
        card.Add(new Clickable(() => _heard.Add("disabled")) { Enabled = false });
        card.Add(new Clickable(() => _heard.Add("last")));

        host.Click(OnCard);

        Assert.Equal(["last"], _heard);
        host.ExpectError("out of order");
    }

    [Fact]
    public void A_button_takes_the_click_and_leaves_the_drag_to_the_list_around_it()
    {
        using var host = new TestHost();
        var list = host.Add(new SceneObject("List", new Listener(_heard)));
        // The button handles clicks but not drags. The list hears no click of its own, yet still
        // receives the drag that begins on the button.
        list.AddChild("Button", new Patch(Card), new Clickable(() => _heard.Add("button")));

        host.Click(OnCard);
        // The drag ends at (190, 190), still on the card, so no exit is expected. The pointer is
        // already there from the click, so enter is not repeated either.
        host.Drag(OnCard, OnCard + new Vector2(40), frames: 1);

        Assert.Equal("enter button start drag end", string.Join(' ', _heard));
    }

    [Fact]
    public void The_nearest_collider_is_clicked_unless_the_interface_covers_it()
    {
        using var host = new TestHost();
        host.Add(new SceneObject("Camera", new Camera(), new ColliderPicker()));
        // The far sphere is added first, so picking by order of creation instead of distance would
        // give the wrong name.
        foreach (var (name, distance) in new[] { ("far", 20), ("near", 10) })
        {
            var collider = new SphereCollider { Center = new Vector3(0, 0, distance), IsTrigger = true };
            host.Add(new SceneObject(name, collider, new Clickable(() => _heard.Add(name))));
        }

        // The patch fills the screen and has no click handler, yet it must keep the click from the
        // colliders behind it. Once it is disabled the same click reaches the near sphere.
        var cover = host.Add(new Patch(Screen.Area));
        host.Click(Screen.Area.Center);
        Assert.Empty(_heard);

        cover.Enabled = false;
        host.Click(Screen.Area.Center);
        Assert.Equal(["near"], _heard);
    }

    [Fact]
    public void Warm_pointer_frames_allocate_nothing()
    {
        using var host = new TestHost();
        host.Add(new SceneObject("Card", new Patch(Card), new Listener(_heard)));
        long allocated = 0;

        // Each round overwrites the result of the one before, so only the third counts. The
        // earlier rounds let code be compiled and buffers grow.
        for (var round = 0; round < 3; round++)
        {
            // Clear keeps the capacity of the list, so the later rounds can add their words
            // without growing it.
            _heard.Clear();
            // The variable first holds the reading at the start and becomes the difference after
            // the steps. The counter belongs to this thread, so work on other threads is not
            // measured.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            Perform(host.Engine.Input.Queue, "drag away");
            Perform(host.Engine.Input.Queue, "tap");
            host.Step(10);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Only queues input; nothing is heard until the host steps.
    /// </summary>
    private static void Perform(InputQueue queue, string gesture)
    {
        switch (gesture)
        {
            case "click":
                queue.Click(OnCard);
                break;
            case "shaky click":
                // A move of 8 on each axis, about 11.3 in length, must still count as a click,
                // whereas the 40 on each axis used below must start a drag.
                queue.Drag(OnCard, OnCard + new Vector2(8));
                break;
            case "slip over the edge":
                // Card.Min still belongs to the card and one unit less does not. The distance is
                // too short for a drag, so the lost click comes from leaving the card alone.
                queue.Drag(Card.Min, Card.Min - Vector2.One);
                break;
            case "drag within":
                queue.Drag(OnCard, OnCard + new Vector2(40), frames: 1);
                break;
            case "drag away":
                queue.Drag(OnCard, OffCard, frames: 1);
                break;
            case "drag onto":
                // The press happens off the card, so the card hears enter but neither the press
                // nor the release.
                queue.Drag(OffCard, OnCard);
                break;
            case "tap":
                queue.FingerDown(3, OnCard);
                queue.FingerUp(3, OnCard);
                break;
            case "cancelled tap":
                queue.FingerDown(3, OnCard);
                queue.FingerCancel(3);
                break;
            case "interrupted":
                queue.MouseDown(OnCard);
                // Releasing everything gives the card its up without a click, and the mouse
                // release that follows must not raise a second one.
                queue.ReleaseAll();
                queue.MouseUp(OnCard);
                break;
            case "leave the window":
                queue.Glide(OffCard, OnCard);
                queue.MouseLeave();
                break;
            case "wheel":
                queue.Scroll(OnCard, 1);
                break;
        }
    }

    private sealed class Clickable(Action clicked) : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => clicked();
    }

    private sealed class Listener(List<string> heard)
        : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler, IScrollHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnDragStarted(PointerEvent pointer) => heard.Add("start");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnded(PointerEvent pointer) => heard.Add("end");

        public void OnScroll(PointerEvent pointer) => heard.Add("scroll");
    }
}
