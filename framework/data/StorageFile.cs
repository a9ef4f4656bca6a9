namespace Quarn.App.Data;

public static class StorageFile
{
    /// <summary>An item's file is named after its class, so renaming the class or its namespace loses the players' saves.</summary>
    public static string PathOf<T>() where T : IStorageItem => typeof(T).IsInterface
        ? throw new InvalidCastException("You must define T like concrete class")
        : Path.Combine(EngineHost.Current.DataFolder, $"{typeof(T).FullName}.json");
}
