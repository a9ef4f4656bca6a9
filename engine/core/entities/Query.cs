/*
 * Builds up a signature of required and forbidden components and resolves it to a filter through
 * the world. With and Without give a new query and leave the old one as it was, so a partial query
 * can be extended in several ways. Looping over a query opens an iteration on its filter, which
 * holds back membership changes until the loop ends; the methods that change each match depend on
 * that.
 */
namespace Quarn.Engine.Entities;

/// <summary>
/// Which components an entity must and must not have. Equal queries share one <see cref="Entities.Filter"/>, which is
/// built on first use, so a system may state its query right where it loops.
/// </summary>
public readonly struct Query
{
    private readonly World _world;
    private readonly Signature _signature;

    internal Query(World world, Signature signature)
    {
        _world = world;
        _signature = signature;
    }

    /// <summary>
    /// The world is asked on each access, so code that needs the filter repeatedly can keep the
    /// result.
    /// </summary>
    public Filter Filter => _world.FilterOf(_signature);

    /// <summary>
    /// During an iteration this stays at the number of members it began with.
    /// </summary>
    public int Count => Filter.Count;

    public bool Any => Count > 0;

    /// <summary>
    /// The pool's bit is joined by OR, so naming a type twice changes nothing.
    /// </summary>
    public Query With<T>() where T : struct => new(_world, _signature with { Required = _signature.Required | _world.Pool<T>().Bit });

    public Query With<T1, T2>() where T1 : struct where T2 : struct => With<T1>().With<T2>();

    public Query With<T1, T2, T3>() where T1 : struct where T2 : struct where T3 : struct => With<T1, T2>().With<T3>();

    public Query With<T1, T2, T3, T4>() where T1 : struct where T2 : struct where T3 : struct where T4 : struct =>
        With<T1, T2>().With<T3, T4>();

    /// <summary>
    /// A type that is both required and forbidden makes a query that matches no entity.
    /// </summary>
    public Query Without<T>() where T : struct => new(_world, _signature with { Forbidden = _signature.Forbidden | _world.Pool<T>().Bit });

    public Query Without<T1, T2>() where T1 : struct where T2 : struct => Without<T1>().Without<T2>();

    public Query Without<T1, T2, T3>() where T1 : struct where T2 : struct where T3 : struct => Without<T1, T2>().Without<T3>();

    public Query Without<T1, T2, T3, T4>() where T1 : struct where T2 : struct where T3 : struct where T4 : struct =>
        Without<T1, T2>().Without<T3, T4>();

    /// <summary>
    /// The enumerator must be disposed, as foreach does. Otherwise the filter's iteration count
    /// never returns to zero, and it only collects changes without applying them.
    /// </summary>
    public Filter.Enumerator GetEnumerator() => Filter.GetEnumerator();

    public bool TryGetFirst(out Entity first)
    {
        // The using ends the iteration that GetEnumerator began, even though at most one member is
        // looked at.
        using var members = GetEnumerator();
        var found = members.MoveNext();
        // Without a match the entity has no world, so callers must check the result before using
        // it.
        first = found ? members.Current : default;
        return found;
    }

    /// <summary>Gives every match a component without fields.</summary>
    public void TagEach<T>() where T : struct
    {
        // An entity that already has the component keeps it unchanged, because Add returns the
        // present one.
        foreach (var entity in this)
            entity.Add<T>();
    }

    public void RemoveFromEach<T>() where T : struct
    {
        // This may remove a component the query itself requires: the entity leaves the filter only
        // after the loop, so no member is skipped.
        foreach (var entity in this)
            entity.Remove<T>();
    }

    public void DeleteEach()
    {
        foreach (var entity in this)
            entity.Delete();
    }
}

/// <summary>Where a query begins.</summary>
public static class WorldQueries
{
    /// <summary>
    /// With only adds requirements, so whatever world.All asks for still holds in these queries.
    /// </summary>
    extension(World world)
    {
        public Query With<T>() where T : struct => world.All.With<T>();

        public Query With<T1, T2>() where T1 : struct where T2 : struct => world.All.With<T1, T2>();

        public Query With<T1, T2, T3>() where T1 : struct where T2 : struct where T3 : struct => world.All.With<T1, T2, T3>();

        public Query With<T1, T2, T3, T4>() where T1 : struct where T2 : struct where T3 : struct where T4 : struct =>
            world.All.With<T1, T2, T3, T4>();

        /// <summary>Takes a component from every entity that has it.</summary>
        public void RemoveAll<T>() where T : struct => world.With<T>().RemoveFromEach<T>();
    }
}
