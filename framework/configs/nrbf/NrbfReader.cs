/*
 * Decodes an MS-NRBF stream into objects of the classes that NrbfSchema lists. ReadRoot reads the
 * header and then records up to the end marker; ReadObject picks a method by the record's kind,
 * and nested records come back to it through ReadInstance or ReadElements and ReadValue. Objects,
 * class layouts and libraries are kept by id, because other records cite them. References are only
 * noted on the way and filled in at the end. A read uses up the input and fills these tables, so
 * an instance serves for one ReadRoot.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Quarn.App.Configs.Nrbf;

/// <summary>Reads one stream. It trusts nothing in it: types come from the schema, and every length is bounded by the input.</summary>
internal sealed class NrbfReader(ArraySegment<byte> bytes, SerializationBinder binder)
{
    /// <summary>
    /// Bounds the recursion of ReadObject: top-level records have depth 0, and 15 is the last depth
    /// accepted.
    /// </summary>
    private const int DeepestNesting = 16;
    private const int LongestName = 512;

    /// <summary>
    /// Invalid bytes throw instead of turning into replacement characters, and ReadRoot reports
    /// them as damage.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly BinaryReader _input = new(new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false));
    private readonly Dictionary<int, object> _objects = [];
    private readonly Dictionary<int, Layout> _layouts = [];
    private readonly Dictionary<int, string> _libraries = [];
    private readonly List<(int Id, Action<object?> Assign)> _references = [];

    // A run of nulls takes five bytes however long it is, so all arrays together get one element for each byte of input.
    private int _elementsLeft = bytes.Count;

    public object ReadRoot()
    {
        try
        {
            var rootId = ReadHeader();
            for (var type = ReadRecordType(); type != RecordType.End; type = ReadRecordType())
                ReadObject(type, depth: 0);

            // The type checks in the setters run here for referenced values, so a wrong type
            // behind a reference shows only after the whole stream was read.
            foreach (var (id, assign) in _references)
                assign(Find(_objects, id));

            return Find(_objects, rootId);
        }
        catch (Exception exception) when (exception is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new SerializationException($"The stream is damaged: {exception.Message}", exception);
        }
    }

    private int ReadHeader()
    {
        Require((RecordType)_input.ReadByte() == RecordType.Header, "it has no header");
        var rootId = _input.ReadInt32();
        _ = _input.ReadInt32();
        var version = (_input.ReadInt32(), _input.ReadInt32());
        Require(version == (NrbfFormat.MajorVersion, NrbfFormat.MinorVersion), "its version is unknown");
        return rootId;
    }

    // A library may be introduced in front of any record.
    private RecordType ReadRecordType()
    {
        RecordType type;
        while ((type = (RecordType)_input.ReadByte()) == RecordType.Library)
            Require(_libraries.TryAdd(_input.ReadInt32(), ReadName()), "two libraries share an id");

        return type;
    }

    private object ReadObject(RecordType type, int depth)
    {
        Require(depth < DeepestNesting, "it is nested too deeply");
        var id = _input.ReadInt32();
        // A full class record files its layout under its own object id before its members are
        // read, so a nested or later ClassWithId can cite that id and bring only values. Runs of
        // nulls are refused here, as only ReadElements handles them.
        object value = type switch
        {
            RecordType.String => ReadString(),
            RecordType.ClassWithId => ReadInstance(Find(_layouts, _input.ReadInt32()), depth),
            RecordType.ClassWithMembersAndTypes => ReadInstance(_layouts[id] = ReadLayout(hasLibrary: true), depth),
            RecordType.SystemClassWithMembersAndTypes => ReadInstance(_layouts[id] = ReadLayout(hasLibrary: false), depth),
            RecordType.PrimitiveArray => ReadIntegers(),
            RecordType.StringArray => ReadElements(new string[ReadArrayLength()], depth),
            RecordType.Array => ReadElements(ReadArrayShape(), depth),
            _ => throw Damage($"a record of kind {type} is out of place"),
        };

        Require(_objects.TryAdd(id, value), "two objects share an id");
        return value;
    }

    private Layout ReadLayout(bool hasLibrary)
    {
        var className = ReadString();
        // Each name takes at least its length byte, so a count beyond the remaining bytes is
        // refused before the array is allocated.
        var names = new string[Bounded(_input.ReadInt32())];
        for (var i = 0; i < names.Length; i++)
            names[i] = ReadString();

        // The stream holds the type bytes of all members, then their details, then the library id
        // that WithLibrary reads. The statements must keep that order.
        var types = Array.ConvertAll(names, _ => (BinaryType)_input.ReadByte());
        foreach (var type in types)
            ReadTypeDetails(type);

        var known = NrbfSchema.ClassNamed(binder.Bind(hasLibrary ? WithLibrary(className) : className));
        var members = Array.ConvertAll(names, name => Array.Find(known.Members, member => member.Name == name));
        // Without this check, a member that the stream lacks would silently keep its initial
        // value.
        Require(known.Members.All(members.Contains), "a class lacks a member");
        return new Layout(known, members, types);
    }

    /// <summary>Gives the full name of a class of a library, and null for every other type.</summary>
    private string? ReadTypeDetails(BinaryType type)
    {
        // Only ReadArrayShape uses the result; ReadLayout calls this to move the input past the
        // details.
        Require(Enum.IsDefined(type), "a member's type is unknown");
        if (type is BinaryType.Primitive or BinaryType.PrimitiveArray)
            ReadPrimitiveType();
        else if (type == BinaryType.SystemClass)
            ReadString();

        return type == BinaryType.Class ? WithLibrary(ReadString()) : null;
    }

    private object ReadInstance(Layout layout, int depth)
    {
        var instance = layout.Class.Create();
        foreach (var (member, type) in layout.Members.Zip(layout.Types))
        {
            // A primitive stands bare, with no record byte in front of it. The setter of a known
            // member throws for null as it does for a wrong type.
            if (type == BinaryType.Primitive)
                Assign(_input.ReadInt32());
            else
                ReadValue(ReadRecordType(), Assign, depth);

            void Assign(object? value) => member?.Set(instance, value);
        }

        return instance;
    }

    private int[] ReadIntegers()
    {
        var values = new int[ReadArrayLength()];
        ReadPrimitiveType();
        for (var i = 0; i < values.Length; i++)
            values[i] = _input.ReadInt32();

        return values;
    }

    private object?[] ReadArrayShape()
    {
        Require(_input.ReadByte() == NrbfFormat.SingleArray && _input.ReadInt32() == 1, "an array is not a plain one");
        var length = ReadArrayLength();
        var elementName = ReadTypeDetails((BinaryType)_input.ReadByte()) ?? throw Damage("an array's elements are of no known class");
        // The cast holds because the schema's element types are all reference types; the array
        // keeps its real element type.
        return (object?[])Array.CreateInstance(NrbfSchema.ElementTypeNamed(binder.Bind(elementName)), length);
    }

    private object?[] ReadElements(object?[] array, int depth)
    {
        var elementType = array.GetType().GetElementType()!;
        for (var next = 0; next < array.Length;)
        {
            var type = ReadRecordType();
            if (type is RecordType.ShortNullRun or RecordType.LongNullRun)
            {
                var count = type == RecordType.ShortNullRun ? _input.ReadByte() : _input.ReadInt32();
                // With 10 elements and next at 4, a run of 6 completes the array and one of 7 is
                // refused. Elements that are passed over stay null. Comparing with the room left
                // avoids a sum that could overflow.
                Require(count > 0 && count <= array.Length - next, "a run of nulls does not fit its array");
                next += count;
                continue;
            }

            // Copied because a reference is assigned after the loop has ended, when next has moved
            // on.
            var index = next++;
            ReadValue(type, value =>
            {
                // Storing a misfit would raise an ArrayTypeMismatchException, which ReadRoot does
                // not convert.
                Require(value is null || elementType.IsInstanceOfType(value), "an element has the wrong type");
                array[index] = value;
            }, depth);
        }

        return array;
    }

    // A reference may point forward, so all of them are followed when the stream has ended.
    private void ReadValue(RecordType type, Action<object?> assign, int depth)
    {
        if (type == RecordType.Reference)
            _references.Add((_input.ReadInt32(), assign));
        else
            assign(type == RecordType.Null ? null : ReadObject(type, depth + 1));
    }

    private int ReadArrayLength()
    {
        var length = _input.ReadInt32();
        // For an input of 1000 bytes, an array of 600 leaves 400, so a further one of 500 is
        // refused.
        Require(length >= 0 && length <= _elementsLeft, "its arrays are longer than the input");
        _elementsLeft -= length;
        return length;
    }

    private void ReadPrimitiveType() => Require(_input.ReadByte() == NrbfFormat.Int32, "a number is not a 32-bit integer");

    /// <summary>
    /// The length is read before Bounded looks at the position, so its own bytes do not count as
    /// room. The bytes 3, 65, 66, 67 give "ABC".
    /// </summary>
    private string ReadString() => StrictUtf8.GetString(_input.ReadBytes(Bounded(_input.Read7BitEncodedInt())));

    // A library's name is joined to that of every class that cites it, so it needs a bound of its own.
    private string ReadName() => ReadString() is { Length: <= LongestName } name ? name : throw Damage("a name is too long");

    /// <summary>
    /// Takes the library's id from the input, so it may be called only where the stream has one,
    /// and after that library was introduced.
    /// </summary>
    private string WithLibrary(string typeName) => $"{typeName}, {Find(_libraries, _input.ReadInt32())}";

    /// <summary>
    /// At position 40 of 100 bytes, 60 is accepted and 61 is not. Without the bound, ReadBytes
    /// would return a shorter array and no error.
    /// </summary>
    private int Bounded(int length) =>
        length >= 0 && length <= bytes.Count - _input.BaseStream.Position ? length : throw Damage("a length exceeds the input");

    private static T Find<T>(Dictionary<int, T> known, int id) =>
        known.TryGetValue(id, out var found) ? found : throw Damage($"nothing has the id {id}");

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw Damage(fault);
    }

    private static SerializationException Damage(string fault) => new($"The stream is damaged: {fault}.");

    /// <summary>A class with its members in the stream's order. A member that the class does not have is null, and skipped.</summary>
    private sealed record Layout(NrbfClass Class, NrbfMember?[] Members, BinaryType[] Types);
}
