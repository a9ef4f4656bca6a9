/*
 * Loads one item from its JSON file on construction, or creates it, and rewrites the whole file
 * whenever the item raises OnItemSaveRequested, until disposal.
 */
using System.Text.Json;
using Quarn.Engine.Storage;

namespace Quarn.App.Data;

public interface IDataStorage<out T>
{
    T Data { get; }
}

/// <summary>Keeps an item's public members in a JSON file, without versions or migrations.</summary>
public sealed class DataStorage<T> : IDataStorage<T>, IDisposable where T : class, IStorageItem
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private readonly string _path = StorageFile.PathOf<T>();

    public DataStorage()
    {
        // A missing file, an empty one or a JSON null gives a new item; malformed JSON makes the
        // constructor throw.
        Data = Load() ?? Activator.CreateInstance<T>();
        Data.OnItemSaveRequested += Save;
    }

    public T Data { get; }

    /// <summary>
    /// Only unsubscribes; unsaved changes are not written.
    /// </summary>
    public void Dispose() => Data.OnItemSaveRequested -= Save;

    private T? Load() =>
        File.Exists(_path) && File.ReadAllText(_path) is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text, Options) : null;

    private void Save() => SafeFile.Replace(_path, JsonSerializer.Serialize(Data, Options));
}
