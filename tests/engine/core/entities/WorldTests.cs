/*
 * Tests the entity store, its filters and the order in which systems are called. The main test
 * plays random steps on a real World and on a plain dictionary model at once, and Trial compares
 * the two after each step. Trial also keeps a stack of unfinished iterations, because a query must
 * go on showing the members it had when its iteration began. The other tests fix single cases: an
 * exception inside a loop, reused ids, growth and system order.
 */
using CsCheck;

namespace Tolvek.Vantholm.Tests.Engine.Entities;

public sealed class WorldTests
{
    /// <summary>
    /// Who picks an entity by its position modulo the number alive, so any value fits any state.
    /// What picks a component type or a query, both numbered 0 to 2.
    /// </summary>
    private static readonly Gen<Step> AnyStep = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 40], Gen.Int[0, 2],
        (move, who, what) => new Step(move, who, what));

    private enum Move
    {
        Create,
        Add,
        Remove,
        Delete,
        BeginIteration,
        EndIteration,
    }

    [Fact]
    public void The_store_agrees_with_a_naive_model_under_changes_inside_nested_iterations() =>
        AnyStep.List[0, 300].Sample(steps => new Trial().Run(steps), iter: 500);

    /// <summary>
    /// The loop body takes the entity out of the filter it is walking, then Get throws because A is
    /// gone. Leaving the foreach disposes the enumerator even then, and the held-back change must
    /// be applied: no entity with A, one with B.
    /// </summary>
    [Fact]
    public void An_exception_inside_an_iteration_still_lets_the_filter_catch_up()
    {
        var world = new World();
        world.Create().Set(new A(1));

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var entity in world.With<A>())
            {
                entity.Set(new B(2)).Remove<A>();
                entity.Get<A>();
            }
        });

        Assert.Equal((0, 1), (world.With<A>().Count, world.With<B>().Count));
    }

    [Fact]
    public void A_reference_never_resolves_to_a_later_entity_and_the_world_grows_past_its_first_capacity()
    {
        var world = new World();
        var filter = world.With<A>().Filter;
        var first = world.Create().Set(new A(1));
        var reference = first.Ref;
        // Removing the last component ends the entity, which frees its id for the next one
        // created.
        first.Remove<A>();

        // ToList forces the entities to be created here; without it the lazy query would not have
        // run before the checks.
        var later = Enumerable.Range(0, 2000).Select(value => world.Create().Set(new A(value))).ToList();

        // The id is the same again, so the reference must tell the two entities apart by more than
        // the id.
        Assert.Equal(first.Id, later[0].Id);
        Assert.False(reference.TryResolve(out _));
        Assert.False(default(EntityRef).TryResolve(out _));
        Assert.Equal(2000, filter.Count);
        Assert.Equal(Enumerable.Range(0, 2000), later.Select(entity => entity.Get<A>().Value));
    }

    [Fact]
    public void Every_step_is_taken_by_all_systems_before_the_next_and_they_are_destroyed_in_reverse()
    {
        var calls = new List<string>();
        var systems = new SystemList(new World()).Add(new Recorder("a", calls)).Add(new Recorder("b", calls));

        systems.Init();
        systems.Run();
        systems.Destroy();
        // Running after Destroy must add nothing to the calls.
        systems.Run();

        Assert.Equal("pre a,pre b,init a,init b,run a,run b,post a,post b,destroy b,destroy a,gone b,gone a", string.Join(',', calls));
    }

    private record struct A(int Value);

    private record struct B(int Value);

    private record struct C(int Value);

    private sealed record Step(Move Move, int Who, int What);

    private sealed class Recorder(string name, List<string> calls)
        : IPreInitSystem, IInitSystem, IRunSystem, IPostRunSystem, IDestroySystem, IPostDestroySystem
    {
        public void PreInit(World world) => calls.Add($"pre {name}");

        public void Init(World world) => calls.Add($"init {name}");

        public void Run(World world) => calls.Add($"run {name}");

        public void PostRun(World world) => calls.Add($"post {name}");

        public void Destroy(World world) => calls.Add($"destroy {name}");

        public void PostDestroy(World world) => calls.Add($"gone {name}");
    }

    /// <summary>Plays steps on a world and on a dictionary of dictionaries, and compares the two after each.</summary>
    private sealed class Trial
    {
        private readonly World _world = new();
        /// <summary>
        /// Maps an entity's id to its components, keyed 0 for A, 1 for B and 2 for C. The sorted
        /// keys make the choice of an entity repeatable and give the expected members in rising
        /// order.
        /// </summary>
        private readonly SortedDictionary<int, Dictionary<int, int>> _model = [];
        /// <summary>
        /// Iterations nest, so the one begun last is ended first. Members holds what the walk must
        /// still yield, whatever has changed since.
        /// </summary>
        private readonly Stack<(int Query, Filter.Enumerator Walk, List<int> Members)> _open = [];
        /// <summary>
        /// Grows before each use, so a stored value is never 0 and can't be mistaken for a missing
        /// component, which reads as 0.
        /// </summary>
        private int _lastValue;

        /// <summary>
        /// Built on first use because the entries need _world, and kept so that an index means the
        /// same query throughout a trial.
        /// </summary>
        private (Query Query, Func<Dictionary<int, int>, bool> Matches)[] Queries => field ??=
        [
            (_world.With<A>(), has => has.ContainsKey(0)),
            (_world.With<A, B>(), has => has.ContainsKey(0) && has.ContainsKey(1)),
            (_world.With<B>().Without<C>(), has => has.ContainsKey(1) && !has.ContainsKey(2)),
        ];

        public void Run(List<Step> steps)
        {
            foreach (var step in steps)
            {
                Take(step);
                Compare();
            }
        }

        private void Take(Step step)
        {
            // With 3 entities and Who at 40, the index is 40 % 3 = 1. When none is alive the id is
            // -1, and the guarded cases below do nothing.
            var id = _model.Count == 0 ? -1 : _model.Keys.ElementAt(step.Who % _model.Count);
            switch (step.Move)
            {
                case Move.Create:
                    id = _world.Create();
                    _model.Add(id, []);
                    // A new entity gets a component at once, because the model holds no entity
                    // without one.
                    Add(_world[id], step.What);
                    break;
                case Move.Add when id >= 0:
                    Add(_world[id], step.What);
                    break;
                case Move.Remove when id >= 0:
                    new Action[] { _world[id].Remove<A>, _world[id].Remove<B>, _world[id].Remove<C> }[step.What]();
                    // Removing a component the entity lacks changes nothing; removing its last one
                    // ends the entity in the model, as it must in the world.
                    if (_model[id].Remove(step.What) && _model[id].Count == 0)
                        _model.Remove(id);
                    break;
                case Move.Delete when id >= 0:
                    _world[id].Delete();
                    _model.Remove(id);
                    break;
                case Move.BeginIteration:
                    // Expected runs before the push. If the same query is already open, the inner
                    // walk therefore gets the members frozen for the outer one.
                    _open.Push((step.What, Queries[step.What].Query.GetEnumerator(), Expected(step.What)));
                    break;
                case Move.EndIteration when _open.TryPop(out var open):
                    Assert.Equal(open.Members, Drain(open.Walk));
                    break;
            }
        }

        private void Add(Entity entity, int type)
        {
            var value = _model[entity][type] = ++_lastValue;
            _ = type switch { 0 => entity.Set(new A(value)), 1 => entity.Set(new B(value)), _ => entity.Set(new C(value)) };
        }

        private void Compare()
        {
            Assert.Equal(_model.Count, _world.EntityCount);
            foreach (var (id, has) in _model)
            {
                var entity = _world[id];
                Assert.Equal(
                    (has.GetValueOrDefault(0), has.GetValueOrDefault(1), has.GetValueOrDefault(2)),
                    (entity.Read<A>().Value, entity.Read<B>().Value, entity.Read<C>().Value));
            }

            // These walks open and close an iteration of their own while those on the stack stay
            // open, so nesting is tested after each step.
            for (var query = 0; query < Queries.Length; query++)
                Assert.Equal(Expected(query), Drain(Queries[query].Query.GetEnumerator()));
        }

        // While a query is being iterated, its members are those it had when that began.
        private List<int> Expected(int query) =>
            _open.FirstOrDefault(open => open.Query == query).Members
            ?? [.. _model.Where(entity => Queries[query].Matches(entity.Value)).Select(entity => entity.Key)];

        /// <summary>
        /// Dispose is called by hand because there is no foreach here, and it ends the iteration.
        /// The ids are sorted so that the order of the walk doesn't matter.
        /// </summary>
        private static List<int> Drain(Filter.Enumerator walk)
        {
            var members = new List<int>();
            while (walk.MoveNext())
                members.Add(walk.Current);

            walk.Dispose();
            return [.. members.Order()];
        }
    }
}
