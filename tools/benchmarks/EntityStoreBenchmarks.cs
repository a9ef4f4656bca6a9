/*
 * Measures an ECS store over 10,000 entities: reading and writing two components, through their
 * pools and through the entity, and adding and removing a tag. The setup fills one world that all
 * the benchmarks share, so each must leave its entities with the components it found.
 */
using BenchmarkDotNet.Attributes;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>Each figure is for one entity.</summary>
public class EntityStoreBenchmarks
{
    /// <summary>
    /// Also the operations per invoke, which divide a pass into the figure for one entity, so every
    /// loop has to cover exactly this many.
    /// </summary>
    private const int Entities = 10_000;

    private readonly World _world = new();

    [GlobalSetup]
    public void Populate()
    {
        for (var i = 0; i < Entities; i++)
            _world.Create().Set(new Place(Vector3.Zero)).Set(new Velocity(Vector3.One));

        // A filter that each add and remove has to keep up.
        _ = _world.With<Place, Marked>().Filter;
    }

    [Benchmark(OperationsPerInvoke = Entities)]
    public void IterateTwoComponents()
    {
        var (places, velocities) = (_world.Pool<Place>(), _world.Pool<Velocity>());
        foreach (var entity in _world.With<Place, Velocity>())
            places[entity].Value += velocities[entity].Value;
    }

    [Benchmark(OperationsPerInvoke = Entities)]
    public void IterateTwoComponentsThroughTheEntity()
    {
        foreach (var entity in _world.With<Place, Velocity>())
            entity.Get<Place>().Value += entity.Get<Velocity>().Value;
    }

    [Benchmark(OperationsPerInvoke = Entities)]
    public void AddAndRemove()
    {
        // Counts on the ids of a freshly filled world running from 0 without gaps.
        for (var id = 0; id < Entities; id++)
            _world[id].Tag<Marked>().Remove<Marked>();
    }

    private record struct Place(Vector3 Value);

    private record struct Velocity(Vector3 Value);

    private struct Marked;
}
