/*
 * Tests how an ECS service orders, runs and destroys its systems, and how shared instances reach
 * their fields. Host is a service over the given setups, Setup registers systems with their order
 * numbers, and Step appends to a shared story list when it is initialized, run or destroyed. The
 * tests compare that story, or the final system order, with an expected string.
 */
using Dravel.SharedInjection;
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Ecs;
using Quarn.Ecs.Performance;

namespace Tolvek.Vantholm.Tests.Framework.Ecs;

public sealed class EcsServiceTests
{
    /// <summary>
    /// The new system asks for order 5 and rises by one at each equal number met in a single pass
    /// over the earlier ones, in the order they were added. With 6, 5, 7 it passes a's 6, rises to
    /// 6 at b and stays there, sorted behind a: "b a new c". Searching until a free number was
    /// found would give 8 and put it after c.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6 }, "a b new")]
    [InlineData(new[] { 6, 5 }, "b a new")]
    [InlineData(new[] { 5, 6, 8 }, "a b new c")]
    [InlineData(new[] { 6, 5, 7 }, "b a new c")]
    [InlineData(new[] { 9, 4 }, "b new a")]
    public void A_taken_order_moves_up_in_one_pass_over_all_setups(int[] earlier, string expected)
    {
        var first = new Setup([.. earlier.Select((order, i) => (order, new Step($"{(char)('a' + i)}")))]);
        var service = new Host(new MonoUpdater(), first, new Setup([(5, new Step("new"))]));

        service.Init();

        Assert.Equal(expected, string.Join(' ', service.Systems));
    }

    [Fact]
    public void Systems_run_only_between_unpausing_and_disposal_and_are_destroyed_before_their_world()
    {
        using var host = new TestHost();
        var updater = host.Add(new MonoUpdater());
        var story = new List<string>();
        Action? earlyInFrame = null;
        // This subscription comes before the service's own, so the disposal set below happens
        // early in a frame in which the service would still have run its systems.
        updater.Subscribe(UpdateType.Update, () => earlyInFrame?.Invoke());
        var service = new Host(updater, new Setup([(2, new Step("b")), (1, new Step("a"))], story));

        service.Init();
        host.Step();
        service.Init();
        service.Unpause();
        host.Step();
        earlyInFrame = service.Dispose;
        host.Step(2);

        // The first host step adds nothing because the service is still paused. The second Init
        // tears down the first world in reverse order before building anew, and one unpaused step
        // gives "a b". Dispose then runs in two frames but destroys once.
        Assert.Equal("+a +b -b -a +a +b a b -b -a", string.Join(' ', story));
    }

    [Fact]
    public void Shared_instances_go_by_the_exact_declared_type()
    {
        var step = new Step("a");
        var systems = new SystemList(new World()).Add(step);
        List<string> earlier = [], later = [];

        Assert.Null(((Step)systems.InitShared().Systems[0]).Story);
        // The type argument is inferred as List<string>, while the field is declared as
        // IList<string>; lookup does not consider interfaces, so the type must be spelled out as
        // below.
        Assert.Throws<KeyNotFoundException>(() => systems.InjectShared(earlier).InitShared());
        systems.InjectShared<IList<string>>(earlier).InjectShared<IList<string>>(later).InitShared();
        Assert.Same(later, step.Story);
        Assert.Throws<InvalidOperationException>(() => new SystemList(new World(), shared: "taken").InjectShared(later));
    }

    private sealed class Host(IMonoUpdater updater, params IEcsSetup[] setups)
        : EcsService<IEcsSetup>(setups, new MainWorldBase(), updater, UpdateType.Update, new PerformanceCollector());

    private sealed class Setup((int Order, Step System)[] systems, List<string>? story = null) : EcsSetup(new CheatsProvider())
    {
        public override void AddSystems()
        {
            foreach (var (order, system) in systems)
                AddSystem(order, system);
        }

        public override void AddInjects() => AddInject<IList<string>>(story ?? []);
    }

    private sealed class Step(string name) : IInitSystem, IRunSystem, IDestroySystem
    {
        /// <summary>
        /// The attribute goes on the backing field because the property has no setter; the value is
        /// there only after shared instances have been injected.
        /// </summary>
        [field: EcsInject]
        public IList<string> Story { get; } = null!;

        public void Init(World world) => Story.Add($"+{name}");

        public void Run(World world) => Story.Add(name);

        public void Destroy(World world) => Story.Add(world.IsDestroyed ? "too late" : $"-{name}");

        public override string ToString() => name;
    }
}
