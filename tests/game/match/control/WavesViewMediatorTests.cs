using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.App.Services.ResourcePool;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Commands;
using Tolvek.Vantholm.Match.Models;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tests.Match.Simulation;
using Kit = Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class WavesViewMediatorTests
{
    // The camera looks straight down, and a unit is ten pixels: the view spans x from -96 to 96 and z from -54 to 54.
    [Theory]
    [InlineData(-120, 0, 20, 540, 6)]
    [InlineData(120, 0, 1900, 540, 2)]
    [InlineData(0, 80, 960, 1060, 0)]
    [InlineData(0, -80, 960, 20, 4)]
    public void A_button_stands_where_its_one_rail_enters_the_view_and_points_there(float x, float z, float left, float up, int arrow)
    {
        var start = new Vector3(x, 0, z);
        // The rail runs from outside the view to a point just inside its border and on to the
        // middle. A start at x = -120 enters at -96, which is pixel 0, and the button is held 20
        // pixels in; z = 0 lies 54 units above the lower edge, so 540 up.
        using var waves = new Waves([start, Vector3.Clamp(start, new(-95, 0, -53), new(95, 0, 53)), Vector3.Zero]);

        var button = waves.Buttons.Single();

        Assert.Equal(0, Vector2.Distance(new Vector2(left, up), button.Owner.Get<UiRect>().AnchoredPosition), 0.1);
        // Just one arrow may be active, and its name is its index: 0 points up, 2 right, 4 down
        // and 6 left.
        Assert.Equal($"{arrow}", button.Owner.Children.Single(child => child.ActiveSelf).Name);
    }

    [Fact]
    public void A_path_that_never_enters_the_view_has_its_button_nearest_its_end()
    {
        using var waves = new Waves([new Vector3(-200, 0, 0), new Vector3(-100, 0, 70)]);

        // The end at (-100, 70) would be pixel (-40, 1240); held 20 pixels inside a view of 1920
        // by 1080, that becomes (20, 1060).
        Assert.Equal(new Vector2(20, 1060), waves.Buttons.Single().Owner.Get<UiRect>().AnchoredPosition);
    }

    [Fact]
    public void Of_two_buttons_that_overlap_the_first_shows_and_none_does_without_a_wave_to_call()
    {
        // The buttons are 40 pixels in size. The second rail is 3 units or 30 pixels above the
        // first, so they overlap; the third is 200 pixels up and clear of both.
        using var waves = new Waves([new(-95, 0, 0)], [new(-95, 0, 3)], [new(-95, 0, 20)]);
        Assert.Equal([true, false, true], waves.Buttons.Select(button => button.IsVisible));

        waves.Progress.AwaitedWave = null;
        waves.Host.Step();

        Assert.DoesNotContain(waves.Buttons, button => button.IsVisible);
    }

    [Fact]
    public void Two_clicks_in_a_frame_call_one_wave()
    {
        using var waves = new Waves([Vector3.Zero]);

        waves.Buttons[0].HandleForceNextWave();
        waves.Buttons[0].HandleForceNextWave();

        // GetCommand takes the command off the queue, so the second call coming back empty proves
        // that only one was sent.
        Assert.True(waves.Commands.GetCommand(out var command) && command is ForceNextWaveCommand);
        Assert.False(waves.Commands.GetCommand(out _));
    }

    [Fact]
    public void The_last_seconds_tick_and_the_wave_is_announced_once()
    {
        using var waves = new Waves([Vector3.Zero]);

        // Takes off one frame's length per step, so the time shown runs with the host's clock,
        // through the 3 seconds configured for the timer sound.
        for (var left = 4.2f; left > 0.1f; left -= waves.Host.FrameSeconds)
        {
            waves.Progress.TimeTillNextWave = left;
            waves.Host.Step();
        }

        // The wave stays active for two more seconds of frames, yet its start may be heard only
        // once.
        waves.Progress.WaveIsActive = true;
        waves.Host.StepSeconds(2);

        var sounds = new SoundsConfig();
        Assert.Equal([sounds.StartEndOfTimerEvent, sounds.StartEndOfTimerEvent, sounds.WaveStart], waves.Heard);
    }

    /// <summary>A mediator over paths of one rail each, all of which the awaited wave takes.</summary>
    private sealed class Waves : IDisposable
    {
        private readonly ISoundManager _sounds = StandIn.For<ISoundManager>();

        public Waves(params Vector3[][] rails)
        {
            var signals = new SignalBus();
            signals.DeclareAnalyticsSignals();
            Progress = new LevelProgressProvider(signals) { AwaitedWave = 0, CanNextWaveForceActivate = true };

            var camera = Host.Add(LevelLook.Camera(size: 54, pitch: 90)).Get<Camera>();
            var hud = Host.Add(Kit.Layer("Hud", 0).With(new GameplayScreenViewModel())).Get<GameplayScreenViewModel>();
            // A path's id is the index of its rail. The cast in GetPath unboxes the enum straight
            // to int, which works only while int is its underlying type.
            var paths = Answering<IPathProvider>(
                ("GetAllSpawnsId", _ => rails.Select((_, index) => (PathId)index).ToList()),
                ("GetPath", arguments => PathOf(rails[(int)arguments[0]!])));

            // The mediator is not kept in a field: it runs off the MonoUpdater on Host, so
            // stepping Host drives it.
            _ = new WavesViewMediator(
                Host.Add(new MonoUpdater()),
                UpdateType.Update,
                isImmediateStart: true,
                new WavesViewModel { WaveButtonParent = hud.Transform },
                hud,
                Progress,
                Answering<ILevelDataProvider>(("get_Path", _ => paths)),
                Answering<IWavesModel>(("IsSpawnerInCurrentWave", _ => true)),
                Answering<ICameraController>(("get_Camera", _ => camera)),
                Commands,
                new GameStateController(),
                signals,
                Answering<IPoolService>(("GetFromPool", _ => ValueTask.FromResult(NewButton()))),
                _sounds,
                new SoundsConfig(),
                new GeneralConfigsProvider(new GeneralConfigs { TimeForPlayTimerSound = 3 }));
            Host.Step();
        }

        /// <summary>
        /// Host, Commands and Buttons are set by initialisers, which run before the constructor
        /// body that already uses them.
        /// </summary>
        public TestHost Host { get; } = new();

        public LevelProgressProvider Progress { get; }

        public EcsInputProvider Commands { get; } = new();

        public List<WaveStartButtonView> Buttons { get; } = [];

        /// <summary>
        /// Takes the first argument of each recorded call, whichever method it was, so an
        /// unexpected call shows up in the list too.
        /// </summary>
        public IEnumerable<object?> Heard => StandIn.Behind(_sounds).Calls.Select(call => call.Arguments[0]);

        public void Dispose() => Host.Dispose();

        /// <summary>
        /// Members go by their runtime names, with get_ before a property's. They are plain
        /// strings, so the compiler does not notice when a member is renamed.
        /// </summary>
        private static T Answering<T>(params (string Member, Func<object?[], object?> Answer)[] answers) where T : notnull
        {
            var standIn = StandIn.For<T>();
            foreach (var (member, answer) in answers)
                StandIn.Behind(standIn).Answers[member] = answer;

            return standIn;
        }

        /// <summary>
        /// The spawn's start and end are both the rail's first point, so the spawn has no width.
        /// </summary>
        private static IPathData PathOf(Vector3[] rail) => Answering<IPathData>(
            ("get_Paths", _ => new[] { new PathHolder([.. rail.Select(point => new PathPointData([point]))], 0) }),
            ("get_SpawnPointStart", _ => rail[0]),
            ("get_SpawnPointEnd", _ => rail[0]));

        /// <summary>
        /// Answers the pool's request. Buttons fills in the order of the requests, which lets a
        /// test match a button to its rail by index.
        /// </summary>
        private WaveStartButtonView NewButton()
        {
            SceneObject[] arrows = [.. Enumerable.Range(0, 9).Select(index => new SceneObject($"{index}"))];
            Buttons.Add(new WaveStartButtonView(new UiButton(), arrows));
            // Pinned to the bottom left, so that AnchoredPosition counts from that corner, as the
            // expected pixels do.
            Host.Add(Kit.Area(arrows).Sized(40).At(Pin.BottomLeft).With(Buttons[^1]));
            return Buttons[^1];
        }
    }
}
