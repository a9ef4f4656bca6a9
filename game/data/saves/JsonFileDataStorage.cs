using Quarn.App.Data;
using Quarn.Engine.Storage;

namespace Tolvek.Vantholm.App.Data;

/// <summary>
/// Loads one item from its file, and rewrites the whole file each time the item asks. A damaged file throws out of the
/// constructor; <see cref="SaveFiles"/> is how the application gets past that.
/// </summary>
public sealed class JsonFileDataStorage<T> : IDataStorage<T>, IDisposable where T : StorageItem, new()
{
    private readonly string _path = StorageFile.PathOf<T>();

    public JsonFileDataStorage()
    {
        Data = File.Exists(_path) ? LoadObject(File.ReadAllText(_path)) : new T();
        Data.OnItemSaveRequested += Save;
    }

    /// <summary>A storage that neither reads nor writes its file.</summary>
    internal JsonFileDataStorage(T item) => Data = item;

    public T Data { get; }

    public void Dispose() => Data.OnItemSaveRequested -= Save;

    private T LoadObject(string json)
    {
        var stored = SaveJson.TryRead<BaseStorageItem>(json)
            ?? throw new InvalidCastException($"Cant cast file for type T as StorageItem while reading file at {_path}");

        return stored.Version == new T().Version ? SaveJson.Read<T>(json) : StorageItemMigrationUtils.MigrateToVersionFromJson<T>(json);
    }

    // The operation that asked must not stop halfway. The item stays as it is in memory, and its next save catches up.
    private void Save()
    {
        try
        {
            SafeFile.Replace(_path, SaveJson.Write(Data));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"{_path} could not be saved: {exception.Message}");
        }
    }
}
