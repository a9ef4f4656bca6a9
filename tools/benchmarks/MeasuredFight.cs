using Quarn.Ecs;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>
/// A staged fight, undrawn, in a game on a thread of its own. Two of them can be measured in turns, so that both meet
/// the machine as it is at the time: on a shared machine, the same frame can take twice as long a minute later.
/// </summary>
public sealed class MeasuredFight : IDisposable
{
    private readonly GameThread _thread;
    private readonly List<Samples> _frames = [];
    private readonly List<Samples> _systems = [];
    private HeadlessGame _game = null!;
    private StagedFight _fight = null!;
    private MatchEcsService _simulation = null!;
    private World _world = null!;
    private List<IRunSystem> _running = [];
    private List<IPostRunSystem> _closing = [];

    public MeasuredFight(int towers, int enemies)
    {
        _thread = new GameThread($"{enemies} enemies");
        _thread.Run(() =>
        {
            _game = HeadlessGame.Open();
            _game.SkipLessons();
            _game.Start();
            _game.EnterMission(StagedFight.Mission, difficulty: 0, StagedFight.Level);
            _fight = new StagedFight(_game, towers);
            _fight.Gather(enemies);

            (_simulation, _world) = (_game.Get<MatchEcsService>(), _game.Get<IWorld>().World);
            (_running, _closing) = ([.. _simulation.Systems.OfType<IRunSystem>()], [.. _simulation.Systems.OfType<IPostRunSystem>()]);
        });
    }

    /// <summary>Whole frames but drawing, so far.</summary>
    public Samples Frames => new(_frames);

    /// <summary>The systems alone, so far.</summary>
    public Samples Systems => new(_systems);

    public void MeasureFrames(int count) => _frames.Add(_thread.Run(() => new Samples(count, _fight.Step)));

    /// <summary>
    /// To be timed alone, the systems are taken out of the frame and run between frames. They stay out, so whole frames
    /// are measured first.
    /// </summary>
    public void MeasureSystems(int count) => _systems.Add(_thread.Run(() =>
    {
        _simulation.Pause();
        return new Samples(count, RunSystems, between: _fight.Step);
    }));

    /// <summary>What the game logged, as errors.</summary>
    public List<string> Errors => _thread.Run(() => _game.Errors);

    public void Dispose()
    {
        _thread.Run(() => _game.Dispose());
        _thread.Dispose();
    }

    private void RunSystems()
    {
        foreach (var system in _running)
            system.Run(_world);
        foreach (var system in _closing)
            system.PostRun(_world);
    }
}
