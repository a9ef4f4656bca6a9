/*
 * Serialises an object graph as binary records: a header naming the root, one library record, the
 * queued objects and an end marker. WriteRoot gives the root its id and drains the queue; while an
 * array or instance is written, the objects it refers to for the first time get ids and join that
 * queue. Cycles therefore end, and deep graphs do not deepen the call stack. Ids and layouts are
 * never reset, so a writer serves one root.
 */
using System.Text;

namespace Quarn.App.Configs.Nrbf;

/// <summary>Writes one stream. Strings stand where they are first used; arrays and instances follow their first reference.</summary>
internal sealed class NrbfWriter(Stream stream, SerializationBinder binder)
{
    /// <summary>
    /// Object ids count up from 1, so the top of the int range keeps clear of them.
    /// </summary>
    private const int LibraryId = int.MaxValue;
    private const int NoHeaders = -1;

    private readonly BinaryWriter _output = new(stream, Encoding.UTF8, leaveOpen: true);
    private readonly Dictionary<object, int> _ids = [];
    private readonly Dictionary<Type, int> _layoutIds = [];
    private readonly Queue<object> _unwritten = [];

    public void WriteRoot(object root)
    {
        Begin(RecordType.Header, Schedule(root));
        _output.Write(NoHeaders);
        _output.Write(NrbfFormat.MajorVersion);
        _output.Write(NrbfFormat.MinorVersion);

        Begin(RecordType.Library, LibraryId);
        _output.Write(binder.Bind(NrbfSchema.Library));

        while (_unwritten.TryDequeue(out var value))
        {
            if (value is Array array)
                WriteArray(array);
            else
                WriteInstance(value);
        }

        _output.Write((byte)RecordType.End);
    }

    private void WriteArray(Array array)
    {
        switch (array)
        {
            case int[]:
                Begin(RecordType.PrimitiveArray, _ids[array]);
                _output.Write(array.Length);
                _output.Write(NrbfFormat.Int32);
                break;
            case string[]:
                Begin(RecordType.StringArray, _ids[array]);
                _output.Write(array.Length);
                break;
            default:
                Begin(RecordType.Array, _ids[array]);
                _output.Write(NrbfFormat.SingleArray);
                _output.Write(array.Rank);
                _output.Write(array.Length);
                _output.Write((byte)BinaryType.Class);
                WriteTypeDetails(array.GetType().GetElementType()!);
                break;
        }

        foreach (var element in array)
            WriteValue(element);
    }

    private void WriteInstance(object instance)
    {
        var known = NrbfSchema.ClassOf(instance.GetType());
        // The first instance of a class carries the layout and later ones point to it. If
        // instances 1 and 3 share a class, the second record is ClassWithId, 3, 1, followed by the
        // member values.
        if (_layoutIds.TryAdd(known.Type, _ids[instance]))
        {
            Begin(known.IsSystem ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, _ids[instance]);
            WriteLayout(known);
        }
        else
        {
            Begin(RecordType.ClassWithId, _ids[instance]);
            _output.Write(_layoutIds[known.Type]);
        }

        foreach (var member in known.Members)
            WriteValue(member.Get(instance));
    }

    private void WriteLayout(NrbfClass known)
    {
        _output.Write(binder.Bind(known.Name));
        _output.Write(known.Members.Length);
        // Names, types and type details go out in separate passes over the same member order,
        // which WriteInstance repeats for the values. Reordering one pass alone would pair values
        // with the wrong members.
        foreach (var member in known.Members)
            _output.Write(member.Name);

        foreach (var member in known.Members)
            _output.Write((byte)BinaryTypeOf(member.Type));

        foreach (var member in known.Members)
            WriteTypeDetails(member.Type);

        if (!known.IsSystem)
            _output.Write(LibraryId);
    }

    private void WriteTypeDetails(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                _output.Write(NrbfFormat.Int32);
                break;
            case BinaryType.Class:
                _output.Write(type.FullName!);
                _output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _output.Write((byte)RecordType.Null);
                break;
            // Goes out without a record type, which is readable only because the layout or array
            // head has already declared an Int32.
            case int number:
                _output.Write(number);
                break;
            // The guard itself assigns the id: the first use of a text writes it, and an equal
            // text later falls through to a reference.
            case string text when _ids.TryAdd(text, _ids.Count + 1):
                Begin(RecordType.String, _ids[text]);
                _output.Write(text);
                break;
            default:
                Begin(RecordType.Reference, Schedule(value));
                break;
        }
    }

    private int Schedule(object value)
    {
        // Count is read before the entry is added, which gives 1, 2, 3 without gaps because
        // nothing is removed.
        if (_ids.TryAdd(value, _ids.Count + 1))
            _unwritten.Enqueue(value);

        return _ids[value];
    }

    private void Begin(RecordType type, int id)
    {
        _output.Write((byte)type);
        _output.Write(id);
    }

    /// <summary>
    /// Unlisted types count as Class. Another primitive needs a branch here, in WriteTypeDetails
    /// and in WriteValue, which must agree.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) =>
        type == typeof(int) ? BinaryType.Primitive
        : type == typeof(int[]) ? BinaryType.PrimitiveArray
        : type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : BinaryType.Class;
}
