/*
 * Holds one config in memory: its entities, an index of them by id, the bytes they came from and a
 * time stamp. Load decodes and checks new bytes in full before it replaces these four values
 * together, so a failure on the way changes none of them. Save goes the other way and touches no
 * instance.
 */
using System.Runtime.Serialization;

namespace Quarn.App.Configs;

public interface IBinaryConfig
{
    bool Empty { get; }

    long Timestamp { get; }

    IReadOnlyList<IConfigEntity> Entities { get; }

    byte[] Raw { get; }

    /// <summary>Replaces the content. Bytes that cannot be used give false and leave the content as it was.</summary>
    bool Load(byte[] bytes, long timestamp);

    /// <summary>
    /// Null when no entity has the id, and also when the one that has it is not a TEntity.
    /// </summary>
    TEntity? GetEntity<TEntity>(string id) where TEntity : class, IConfigEntity;

    List<TEntity> GetEntities<TEntity>() where TEntity : class, IConfigEntity;
}

public interface IBinaryConfigFactory
{
    IBinaryConfig Create();
}

/// <summary>Entities by id, made by a tool and shipped as bytes.</summary>
/// <param name="validate">Throws for entities that were read well but cannot serve as this config.</param>
public sealed class BinaryConfig(Action<IReadOnlyDictionary<string, IConfigEntity>>? validate = null) : IBinaryConfig
{
    private Dictionary<string, IConfigEntity> _entityMap = [];

    public bool Empty => Entities.Count == 0;

    public long Timestamp { get; private set; }

    public IReadOnlyList<IConfigEntity> Entities { get; private set; } = [];

    /// <summary>
    /// The very array that was given to Load, not a copy, so changing that array changes this too.
    /// </summary>
    public byte[] Raw { get; private set; } = [];

    /// <summary>
    /// Only a SerializationException becomes null; other failures reach the caller.
    /// </summary>
    public static byte[]? Save(List<IConfigEntity> entities)
    {
        try
        {
            return BinaryConfigUtils.Save(entities);
        }
        catch (SerializationException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    public bool Load(byte[] bytes, long timestamp)
    {
        try
        {
            var entities = BinaryConfigUtils.Load(bytes);
            // Two entities with one id make ToDictionary throw, which fails the load.
            var entityMap = entities.ToDictionary(entity => entity.Id);
            validate?.Invoke(entityMap);
            (Entities, _entityMap, Raw, Timestamp) = (entities, entityMap, bytes, timestamp);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            return false;
        }
    }

    public TEntity? GetEntity<TEntity>(string id) where TEntity : class, IConfigEntity => _entityMap.GetValueOrDefault(id) as TEntity;

    public List<TEntity> GetEntities<TEntity>() where TEntity : class, IConfigEntity => [.. Entities.OfType<TEntity>()];

    public sealed class Factory : IBinaryConfigFactory
    {
        /// <summary>
        /// No check is passed in, so these configs accept any list that decodes and has distinct
        /// ids.
        /// </summary>
        public IBinaryConfig Create() => new BinaryConfig();
    }
}
