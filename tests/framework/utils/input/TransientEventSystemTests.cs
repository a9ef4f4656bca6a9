/*
 * Follows presses from the input queue through TransientEventSystem to the payload it publishes in
 * each frame. Rig joins a host, the system, one tagged control and itself as a subscriber. Publish
 * steps the host and turns each frame's payload into a short text, so a test reads as a list of
 * frames. Presses on Ground miss the control and come out as Raw, while presses on Control carry
 * its tag.
 */
using Quarn.App.Monos;
using Quarn.Engine.Input;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Tests.Framework.Utils;

public sealed class TransientEventSystemTests
{
    private const string Nothing = "None None None";

    private static readonly Rect Control = new(100, 100, 100, 100);
    private static readonly Vector2 Ground = new(900, 500);

    [Fact]
    public void A_raw_press_drags_while_it_is_held_and_nothing_is_published_around_it()
    {
        using var rig = new Rig();
        Assert.Equal(InputPayload.Empty, rig.Events.Payload);
        Assert.Equal([Nothing], rig.Publish(1));

        rig.Queue.MouseDown(Ground);
        // Drag is repeated in each held frame, even though the pointer does not move.
        Assert.Equal(["Raw PointDown None", "Raw Drag None", "Raw Drag None"], rig.Publish(3));

        rig.Queue.MouseUp(Ground);
        Assert.Equal(["Raw PointUp None", Nothing], rig.Publish(2));
        // Six frames have run, and the subscriber heard the four with something in them: one
        // press, two drags and one release.
        Assert.Equal(4, rig.Heard.Count);
    }

    [Theory]
    [InlineData(SelectableTag.Pause, "UI PointDown Pause", "UI Click Pause")]
    [InlineData(SelectableTag.Blocked, "Blocked Blocked Blocked", "Blocked Blocked Blocked")]
    public void A_tap_on_a_control_is_published_under_its_tag(SelectableTag tag, string press, string release)
    {
        using var rig = new Rig(tag);

        rig.Queue.Click(Control.Center);

        // Press and release are queued together, yet they are published in two frames, one after
        // the other.
        Assert.Equal([press, release, Nothing], rig.Publish(3));
    }

    [Fact]
    public void A_press_on_a_control_never_turns_into_a_raw_drag()
    {
        using var rig = new Rig(SelectableTag.TowerBuildCard);

        rig.Queue.MouseDown(Control.Center);
        rig.Queue.MouseMove(Ground);
        // Leaving the control gives one drag under its tag and then silence while the button is
        // still held. The press stays tied to the control and does not become a raw one.
        Assert.Equal(["UI PointDown TowerBuildCard", "UI Drag TowerBuildCard", Nothing], rig.Publish(3));

        rig.Queue.MouseUp(Ground);
        // Released away from the control, the press ends as PointUp and not as Click.
        Assert.Equal(["UI PointUp TowerBuildCard"], rig.Publish(1));
    }

    [Fact]
    public void While_paused_the_last_record_stands_and_the_last_report_waits()
    {
        using var rig = new Rig(SelectableTag.Hero);
        rig.Host.Click(Ground);

        rig.Events.Pause();
        rig.Queue.Click(Control.Center);
        // The payload from before the pause stays readable, though the host keeps stepping and the
        // control is clicked meanwhile.
        Assert.All(rig.Publish(3), record => Assert.Equal("Raw PointUp None", record));

        rig.Events.Unpause();
        // Of the press and the click made during the pause, the later one is published after it,
        // and the press is dropped.
        Assert.Equal(["UI Click Hero", Nothing], rig.Publish(2));
    }

    [Fact]
    public void A_disposed_system_is_no_longer_the_instance()
    {
        using (var rig = new Rig())
            Assert.Same(rig.Events, TransientEventSystem.Instance);

        Assert.Equal("System is not initialized!", Assert.Throws<Exception>(() => TransientEventSystem.Instance).Message);
    }

    private sealed class Rig : ITrackInput, IDisposable
    {
        /// <summary>
        /// Host and Heard have initialisers, which run before this body, so they are ready when the
        /// system is built and subscribed to.
        /// </summary>
        public Rig(SelectableTag tag = SelectableTag.None)
        {
            var updater = Host.Add(new MonoUpdater());
            Events = new TransientEventSystem(updater, new TouchInputHandler(updater));
            Events.Subscribe(this);
            Host.Add(new SceneObject("Control", new Patch(Control), new PointerClickEventHandler(SelectableType.UI, tag)));
        }

        public TestHost Host { get; } = new();

        public TransientEventSystem Events { get; }

        public List<InputPayload> Heard { get; } = [];

        public InputQueue Queue => Host.Engine.Input.Queue;

        /// <summary>
        /// The spread fills the list at once, so the frames have run by the time Publish returns.
        /// </summary>
        public List<string> Publish(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            Host.Step();
            var (type, interaction, tag) = Events.Payload;
            return $"{type} {interaction} {tag}";
        })];

        public void Update(InputPayload payload) => Heard.Add(payload);

        public void Dispose()
        {
            // The system goes before the host whose updater it was built on.
            Events.Dispose();
            Host.Dispose();
        }
    }
}
