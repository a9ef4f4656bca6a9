using System.Text.Json.Serialization;

namespace Quarn.App.Data;

public interface IStorageItem
{
    event Action? OnItemSaveRequested;

    /// <summary>The version of the item's layout.</summary>
    int Version { get; }
}

/// <summary>A record that outlasts the run. It does not write itself: the storage that loaded it does, when asked.</summary>
public abstract class StorageItem : IStorageItem
{
    public event Action? OnItemSaveRequested;

    public abstract int Version { get; }

    protected abstract string StorageItemName { get; }

    public void SaveItem() => OnItemSaveRequested?.Invoke();
}

/// <summary>Any item's file, read only for its version.</summary>
public sealed class BaseStorageItem : StorageItem
{
    [JsonInclude]
    [JsonPropertyName("_version")]
    private int StoredVersion { get; set; }

    [JsonIgnore]
    public override int Version => StoredVersion;

    protected override string StorageItemName => nameof(BaseStorageItem);
}
