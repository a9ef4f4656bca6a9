using System.Text.Json.Serialization;
using Quarn.App.Data;

namespace Tolvek.Vantholm.App.Data;

/// <summary>
/// An item whose file begins with "_version". A loaded item reports its file's version until a migration updates it.
/// The other keys are the item's properties, so their names and their order are the file format.
/// </summary>
public abstract class VersionedStorageItem(int currentVersion) : StorageItem
{
    [JsonIgnore]
    public sealed override int Version => StoredVersion;

    protected override string StorageItemName => GetType().Name;

    [JsonInclude]
    [JsonPropertyName("_version")]
    [JsonPropertyOrder(-1)]
    private int StoredVersion { get; set; } = currentVersion;

    public void UpdateVersion(int newVersion) => StoredVersion = newVersion;
}
