using Quarn.App.Data;

namespace Tolvek.Vantholm.Tutorial.Data;

/// <summary>Unlike every other save file, this one has no "_version": it ends with "Version".</summary>
public sealed class TutorialStorageItem : StorageItem
{
    /// <summary>The ids of the scenarios that have been played to their end.</summary>
    public HashSet<string> CompletedTutorials { get; init; } = [];

    public bool IsNeedShowBaseTutorials { get; set; }

    public override int Version => 3;

    protected override string StorageItemName => nameof(TutorialStorageItem);
}
