using Quarn.App.Data;

namespace Tolvek.Vantholm.App.Data;

public static class StorageItemMigrationUtils
{
    /// <summary>Reads a file of another version. The profile's items are read as they are: the profile migrates them itself.</summary>
    public static T MigrateToVersionFromJson<T>(string json) where T : StorageItem =>
        typeof(T) == typeof(AppSettingsStorageItem) ? (T)(StorageItem)MigrateAppSettingsStorageItem(json) : SaveJson.Read<T>(json);

    private static AppSettingsStorageItem MigrateAppSettingsStorageItem(string json)
    {
        if (SaveJson.Read<BaseStorageItem>(json).Version != 0)
            return new AppSettingsStorageItem();

        var old = SaveJson.Read<AppSettingsStorageItemV0>(json);
        return new AppSettingsStorageItem { MusicVolume = old.IsMuteMusic ? 0 : 1, SoundVolume = old.IsMuteSounds ? 0 : 1 };
    }
}
