/*
 * Turns a document node into the collection that a requested type calls for. The type's shape
 * picks an array, a list or a dictionary, and the elements are read through the node itself. A
 * type of no known shape gives null and false.
 */
using System.Collections;

namespace Quarn.Engine.Documents;

/// <summary>Arrays and lists are written as lists, and dictionaries with text keys as objects.</summary>
internal static class CollectionForms
{
    /// <returns>Whether the type is a collection.</returns>
    public static bool TryRead(DataNode node, Type type, out object? collection)
    {
        // The order matters: an interface such as IReadOnlyList<int> accepts int[] and so gets a
        // plain array, while List<int> is filled from one. A type such as int? also has one type
        // argument, but matches no case.
        collection = type switch
        {
            { IsArray: true } => ReadArray(node, type.GetElementType()!),
            { GenericTypeArguments: [var item] } when type.IsAssignableFrom(item.MakeArrayType()) => ReadArray(node, item),
            { GenericTypeArguments: [var item] } when type.GetGenericTypeDefinition() == typeof(List<>) =>
                Activator.CreateInstance(type, ReadArray(node, item)),
            { GenericTypeArguments: [var key, var value] } when key == typeof(string) && type.IsAssignableTo(typeof(IEnumerable)) =>
                ReadDictionary(node, value),
            _ => null,
        };
        return collection is not null;
    }

    private static Array ReadArray(DataNode node, Type itemType)
    {
        // Entries that read as null are dropped, so three entries with one null give an array of
        // length 2.
        var items = node.Items().Select(item => item.Read(itemType)).OfType<object>().ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(array, 0);
        return array;
    }

    private static IDictionary ReadDictionary(DataNode node, Type valueType)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType))!;
        foreach (var (key, field) in node.Fields)
        {
            if (field.Read(valueType) is { } value)
                dictionary.Add(key, value);
        }

        return dictionary;
    }
}
