using System.Runtime.Serialization;
using System.Text.RegularExpressions;

namespace Quarn.App.Configs.Nrbf;

internal sealed record NrbfMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public static NrbfMember Of<TOwner, TValue>(string name, Func<TOwner, TValue> get, Action<TOwner, TValue> set) => new(
        name,
        typeof(TValue),
        owner => get((TOwner)owner),
        (owner, value) =>
            set((TOwner)owner, value is TValue fitting ? fitting : throw new SerializationException($"{name} has the wrong type.")));
}

/// <summary>A class that a stream may name. A system class is named without a library.</summary>
internal sealed record NrbfClass(Type Type, string Name, Func<object> Create, NrbfMember[] Members, bool IsSystem = false);

/// <summary>A list as the format stores it: an array that may be longer than the count.</summary>
internal sealed class StoredList
{
    public IConfigEntity?[] Items { get; set; } = [];

    public int Size { get; set; }
}

/// <summary>
/// Everything a config stream may hold. The reader creates these and nothing else, whatever a stream names, because the
/// cached copy lies in a folder that anyone can write to.
/// </summary>
internal static partial class NrbfSchema
{
    public const string LibraryName = "Quarn";
    public const string Library = $"{LibraryName}, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly NrbfClass[] Classes =
    [
        new(typeof(StoredList), $"System.Collections.Generic.List`1[[{typeof(IConfigEntity)}, {Library}]]", () => new StoredList(),
        [
            NrbfMember.Of<StoredList, IConfigEntity?[]>("_items", list => list.Items, (list, items) => list.Items = items),
            NrbfMember.Of<StoredList, int>("_size", list => list.Size, (list, size) => list.Size = size),
            NrbfMember.Of<StoredList, int>("_version", _ => 0, (_, _) => { }),
        ], IsSystem: true),
        Own<LocalizationConfigEntity>(
            NrbfMember.Of<LocalizationConfigEntity, int[]>(
                "Languages", table => table.Languages, (table, codes) => table.Languages = codes),
            NrbfMember.Of<LocalizationConfigEntity, LocalizationRecord[]>(
                "Records", table => table.Records, (table, rows) => table.Records = rows),
            NrbfMember.Of<LocalizationConfigEntity, string>("Id", table => table.Id, (table, id) => table.Id = id)),
        Own<LocalizationRecord>(
            NrbfMember.Of<LocalizationRecord, string>("Key", row => row.Key, (row, key) => row.Key = key),
            NrbfMember.Of<LocalizationRecord, string?[]>("Strings", row => row.Strings, (row, texts) => row.Strings = texts)),
    ];

    private static readonly Type[] ElementTypes = [typeof(IConfigEntity), typeof(LocalizationRecord)];

    [GeneratedRegex(@", (Version|Culture|PublicKeyToken)=[^,\]]*")]
    private static partial Regex LibraryDetails { get; }

    public static NrbfClass ClassOf(Type type) =>
        Classes.FirstOrDefault(known => known.Type == type) ?? throw Refusal(type.ToString());

    /// <param name="name">The type's name, followed by ", " and its library's unless it is a system class.</param>
    public static NrbfClass ClassNamed(string name) =>
        Classes.FirstOrDefault(known => AreSame(name, known.IsSystem ? known.Name : $"{known.Name}, {Library}")) ?? throw Refusal(name);

    public static Type ElementTypeNamed(string name) =>
        ElementTypes.FirstOrDefault(known => AreSame(name, $"{known}, {Library}")) ?? throw Refusal(name);

    private static NrbfClass Own<T>(params NrbfMember[] members) where T : class, new() =>
        new(typeof(T), typeof(T).FullName!, () => new T(), members);

    // A table written by another version of the library is as good as ours.
    private static bool AreSame(string a, string b) => LibraryDetails.Replace(a, "") == LibraryDetails.Replace(b, "");

    private static SerializationException Refusal(string name) => new($"A config cannot hold the type \"{name}\".");
}
