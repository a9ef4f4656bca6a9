using System.Runtime.Serialization;
using Quarn.App.Configs.Nrbf;

namespace Quarn.App.Configs;

/// <summary>Turns the objects of a config into an MS-NRBF stream and back. Faults are a <see cref="SerializationException"/>.</summary>
public static class SerializationUtils
{
    /// <summary>Stands in a stream for the library's name and the comma after it.</summary>
    public const string AssamblyPlaceHolder = "[ASSEMBLY]";

    private static readonly SerializationBinder SaveBinder = new($"{NrbfSchema.LibraryName},", AssamblyPlaceHolder);
    private static readonly SerializationBinder LoadBinder = new(AssamblyPlaceHolder, $"{NrbfSchema.LibraryName},");

    public static byte[] Serialize<T>(T value) where T : class
    {
        using var stream = new MemoryStream();
        new NrbfWriter(stream, SaveBinder).WriteRoot(
            value is List<IConfigEntity> list ? new StoredList { Items = [.. list], Size = list.Count } : value);
        return stream.ToArray();
    }

    public static T Deserialize<T>(ArraySegment<byte> bytes) where T : class
    {
        var root = new NrbfReader(bytes, LoadBinder).ReadRoot();
        return (root is StoredList list ? ToList(list) : root) as T
            ?? throw new SerializationException($"The stream does not hold a {typeof(T).Name}.");
    }

    private static List<IConfigEntity> ToList(StoredList list)
    {
        var entities = list.Items.Take(list.Size).OfType<IConfigEntity>().ToList();
        return entities.Count == list.Size ? entities : throw new SerializationException("The list's count does not match its items.");
    }
}

/// <summary>Exchanges one piece of text for another in the names of libraries and types.</summary>
internal sealed class SerializationBinder(string prevSubString, string nextSubString)
{
    public string Bind(string name) => name.Replace(prevSubString, nextSubString);
}

public static class BinaryConfigUtils
{
    public static List<IConfigEntity> Load(byte[] bytes) => SerializationUtils.Deserialize<List<IConfigEntity>>(bytes);

    public static byte[] Save(List<IConfigEntity> entities) => SerializationUtils.Serialize(entities);
}
