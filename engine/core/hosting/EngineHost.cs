using System.Globalization;
using Quarn.Engine.Animation;
using Quarn.Engine.Assets;
using Quarn.Engine.Audio;
using Quarn.Engine.Collections;
using Quarn.Engine.Collision;
using Quarn.Engine.Input;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Quarn.Engine.Storage;
using Quarn.Engine.Tweens;
using Quarn.Engine.UI;

namespace Quarn.Engine;

/// <summary>
/// Owns all the state of one running game. It is bound to the thread that made it, so several games can run side by
/// side in one process. It never looks at a clock of its own: whoever drives it says how long each frame took.
/// </summary>
public sealed class EngineHost : IDisposable
{
    [ThreadStatic]
    private static EngineHost? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public EngineHost(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs an engine host.");

        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        _current = this;

        DataFolder = options.DataFolder;
        LogHandler = options.LogHandler ?? new ConsoleLogHandler(showInformation: options.IsDevelopment);
        Application = new Application(options.Product, options.IsDevelopment);
        Platform = options.Platform ?? new HeadlessPlatform();
        Pointer = new PointerDispatcher(Input);
        Pointer.Interface.Add(Ui);
        Clock = new Clock(options.Calendar, options.StartDate);
        Random = new RandomSources(options.Seed);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"));
        Scheduler = new Scheduler(Clock);
        Assets = new AssetStore(options.Catalog);
        Scenes = new SceneDirector(options.Catalog);
        Sound = new SoundEngine(Assets, Clock, Random.Cosmetic);

        Application.FocusChanged += focused =>
        {
            if (!focused)
                Input.Queue.ReleaseAll();
        };

        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>The host of the calling thread.</summary>
    public static EngineHost Current => _current ?? throw new InvalidOperationException("No engine host runs on this thread.");

    internal static EngineHost? CurrentOrNone => _current;

    public string DataFolder { get; }

    public ILogHandler LogHandler { get; set; }

    public Application Application { get; }

    public IPlatform Platform { get; }

    public InputState Input { get; } = new();

    public PointerDispatcher Pointer { get; }

    public Clock Clock { get; }

    public RandomSources Random { get; }

    public Preferences Preferences { get; }

    public Scheduler Scheduler { get; }

    public AssetStore Assets { get; }

    public SceneDirector Scenes { get; }

    public SoundEngine Sound { get; }

    public CollisionSpace Collision { get; } = new();

    public Graphics Graphics { get; } = new();

    public UiSystem Ui { get; } = new();

    internal ComponentHooks Hooks { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Room for the poses being summed, lent to one animator at a time.</summary>
    internal Stack<float[]> PoseScratch { get; } = new();

    internal Roster<ParticleSystem> ParticleSystems { get; } = new();

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    /// <param name="realSeconds">The real time that has passed since the frame before.</param>
    public void RunFrame(float realSeconds)
    {
        if (_current != this)
            throw new InvalidOperationException("A host runs only on its own thread, and only until it is disposed.");

        Clock.Advance(realSeconds);

        Input.Poll();
        Pointer.Dispatch();

        Hooks.Start();

        while (Clock.TakeFixedStep())
        {
            Hooks.FixedStep();
            Collision.ReportOverlaps();
        }

        Hooks.Update();

        foreach (var routine in Routines)
            routine.Advance();

        foreach (var tween in Tweens)
            tween.Advance();

        Scheduler.Resume();
        Scenes.Advance();

        foreach (var animator in Animators)
            Guard.Call(animator, static animator => animator.Advance(), animator);

        foreach (var particles in ParticleSystems)
            Guard.Call(particles, static particles => particles.Advance(), particles);

        // What has appeared during this frame gets its late update before it is first drawn.
        Hooks.Start();
        Hooks.LateUpdate();
        Ui.LayOut();
        Sound.Advance();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Application.AnnounceQuit();
        Scenes.UnloadEverything();

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
