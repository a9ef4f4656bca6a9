/*
 * Stores the grades progress as one object under version 3 and logs it through that object's own
 * text.
 */
using Tolvek.Vantholm.Meta.PlayerProfile.Grades;

namespace Tolvek.Vantholm.App.Data;

public sealed class GradesProgressStorageItem() : VersionedStorageItem(3)
{
    public GradesProgress GradesProgress { get; init; } = new();

    public override string ToString() => GradesProgress.ToString();
}
