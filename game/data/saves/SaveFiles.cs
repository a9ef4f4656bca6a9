using System.Text.Json;
using Quarn.App.Data;
using Quarn.Engine.Storage;

namespace Tolvek.Vantholm.App.Data;

public static class SaveFiles
{
    /// <summary>Opens an item's storage. A file that cannot be loaded is set aside, and its item starts afresh.</summary>
    public static JsonFileDataStorage<T> Open<T>() where T : StorageItem, new()
    {
        try
        {
            return new JsonFileDataStorage<T>();
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException || SafeFile.IsFileError(exception))
        {
            var path = StorageFile.PathOf<T>();
            Log.Error($"{path} could not be loaded and starts afresh: {exception.Message}");

            // The player's bytes are never written over: if they cannot be moved, this run goes without the file.
            return TrySetAside(path) ? new JsonFileDataStorage<T>() : new JsonFileDataStorage<T>(new T());
        }
    }

    private static bool TrySetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"The damaged file is kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"{path} could not be set aside and will not be saved to: {exception.Message}");
            return false;
        }
    }
}
