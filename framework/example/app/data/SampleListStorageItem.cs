/*
 * Keeps a list of items and saves it after a change that went through. A refused add or remove
 * returns false before anything is touched, so it causes no save.
 */
using System.Text.Json.Serialization;
using Quarn.App.Data;

namespace Quarn.Example.App.Data;

public sealed record SampleDataItem(int Id, string Label);

/// <summary>A stored list in which no id occurs twice.</summary>
public sealed class SampleListStorageItem : StorageItem
{
    /// <summary>
    /// The serializer skips private fields unless told to include them, and Populate makes it fill
    /// this readonly list rather than replace it.
    /// </summary>
    [JsonInclude]
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    private readonly List<SampleDataItem> _sampleDataItems = [];

    public override int Version => 3;

    protected override string StorageItemName => nameof(SampleListStorageItem);

    /// <summary>
    /// Hands out the live list, so a caller sees later changes.
    /// </summary>
    public IReadOnlyList<SampleDataItem> GetTowerPlacements() => _sampleDataItems;

    public bool Contains(int id) => _sampleDataItems.Exists(item => item.Id == id);

    public bool TryAddSampleDataItem(SampleDataItem item)
    {
        if (Contains(item.Id))
            return false;

        _sampleDataItems.Add(item);
        SaveItem();
        return true;
    }

    public bool TryRemoveSampleDataItem(int id)
    {
        if (_sampleDataItems.Find(item => item.Id == id) is not { } found)
        {
            Log.Error($"Can't remove tower placement with {id} id");
            return false;
        }

        _sampleDataItems.Remove(found);
        SaveItem();
        return true;
    }
}
