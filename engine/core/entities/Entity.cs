namespace Quarn.Engine.Entities;

/// <summary>An index of a world, and a short way to its components. To remember an entity across frames, keep its <see cref="Ref"/>.</summary>
public readonly record struct Entity(World World, int Id)
{
    public bool Exists => World.GenerationOf(Id) > 0;

    public EntityRef Ref => new(World, Id, World.GenerationOf(Id));

    public static implicit operator int(Entity entity) => entity.Id;

    public bool Has<T>() where T : struct => World.Pool<T>().Has(Id);

    /// <inheritdoc cref="ComponentPool{T}.this"/>
    public ref T Get<T>() where T : struct => ref World.Pool<T>()[Id];

    /// <inheritdoc cref="ComponentPool{T}.Read"/>
    public ref readonly T Read<T>() where T : struct => ref World.Pool<T>().Read(Id);

    /// <summary>Copies the component out, if there is one.</summary>
    public bool TryRead<T>(out T component) where T : struct
    {
        var pool = World.Pool<T>();
        component = pool.Read(Id);
        return pool.Has(Id);
    }

    /// <inheritdoc cref="ComponentPool{T}.Add"/>
    public ref T Add<T>() where T : struct => ref World.Pool<T>().Add(Id);

    /// <summary>Adds a component, or overwrites the one that is there.</summary>
    public Entity Set<T>(T component) where T : struct
    {
        Add<T>() = component;
        return this;
    }

    /// <summary>Adds a component without fields.</summary>
    public Entity Tag<T>() where T : struct
    {
        Add<T>();
        return this;
    }

    /// <inheritdoc cref="ComponentPool{T}.Remove"/>
    public void Remove<T>() where T : struct => World.Pool<T>().Remove(Id);

    public void Delete() => World.Delete(Id);

    public override string ToString() => $"Entity {Id}";
}

/// <summary>A reference that resolves only while its entity exists, and never to a later one at the same index.</summary>
public readonly record struct EntityRef(World? World, int Id, int Generation)
{
    public bool TryResolve(out Entity entity)
    {
        entity = new Entity(World!, Id);
        return Generation > 0 && World?.GenerationOf(Id) == Generation;
    }

    public override string ToString() => $"Entity {Id}.{Generation}";
}
