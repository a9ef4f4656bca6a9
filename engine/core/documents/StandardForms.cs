/*
 * Turns single JSON values, vectors, colours, curves and enums into objects. DataReader looks up a
 * form by exact type, after unwrapping a nullable, and calls ReadEnum for enum types that have no
 * form of their own. A form that cannot use its node reports what it expected and gives null, so
 * callers can tell failure from a real zero or false.
 */
using System.Text.Json;

namespace Quarn.Engine.Documents;

/// <summary>How the simple values are written.</summary>
internal static class StandardForms
{
    /// <summary>
    /// Each call makes a new dictionary, because a reader's Form method replaces entries in its
    /// own.
    /// </summary>
    public static Dictionary<Type, Func<DataNode, object?>> Create() => new()
    {
        [typeof(string)] = node => node.Is(JsonValueKind.String, "a text") ? node.Json.GetString() : null,
        [typeof(bool)] = node => node.Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? node.Json.GetBoolean()
            : Refuse(node, "true or false"),
        [typeof(int)] = node => IsNumber(node) && node.Json.TryGetInt32(out var value) ? value : Refuse(node, "a whole number"),
        [typeof(uint)] = node => IsNumber(node) && node.Json.TryGetUInt32(out var value)
            ? value
            : Refuse(node, "a whole number, zero or more"),
        [typeof(float)] = node => IsNumber(node) && node.Json.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : Refuse(node, "a number"),
        [typeof(Vector2)] = node => ReadNumbers(node, 2) is [var x, var y] ? new Vector2(x, y) : null,
        [typeof(Vector3)] = node => ReadNumbers(node, 3) is [var x, var y, var z] ? new Vector3(x, y, z) : null,
        [typeof(Color)] = node => node.Json.ValueKind == JsonValueKind.String && Color.TryParse(node.Json.GetString(), out var color)
            ? color
            : Refuse(node, "a colour, \"#RRGGBB\" or \"#RRGGBBAA\""),
        [typeof(Curve)] = ReadCurve,
    };

    /// <summary>A member's name; for flags also a list of names.</summary>
    public static object? ReadEnum(DataNode node, Type type)
    {
        // Names are combined by OR, so members worth 1 and 4 give 5, and an empty list gives 0. A
        // refused item has been reported and comes back as null, which converts to 0 and adds no
        // flag.
        if (node.Json.ValueKind == JsonValueKind.Array && type.IsDefined(typeof(FlagsAttribute), false))
            return Enum.ToObject(type, node.Items().Aggregate(0L, (flags, item) => flags | Convert.ToInt64(ReadEnum(item, type))));

        // IsDefined wants one exact, case-sensitive name. Enum.Parse alone would also accept
        // digits or names joined by commas.
        return node.Json.ValueKind == JsonValueKind.String && node.Json.GetString() is { } name && Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : Refuse(node, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// JsonElement's TryGet number methods throw on a value of another kind, so the forms ask this
    /// first.
    /// </summary>
    private static bool IsNumber(DataNode node) => node.Json.ValueKind == JsonValueKind.Number;

    private static object? Refuse(DataNode node, string expected)
    {
        node.Expected(expected);
        return null;
    }

    /// <summary>
    /// The length is checked before the items are read. The vector forms match the length again, so
    /// a null or shorter result gives no vector.
    /// </summary>
    private static float[]? ReadNumbers(DataNode node, int count) =>
        node.Json.ValueKind == JsonValueKind.Array && node.Json.GetArrayLength() == count
            ? node.Read<float[]>()
            : (float[]?)Refuse(node, $"a list of {count} numbers");

    private static object? ReadCurve(DataNode node)
    {
        // The kind is tested first because Fields would report an error of its own for a value
        // that is no object. Exactly one field is allowed, and its name picks the curve.
        if (node.Json.ValueKind != JsonValueKind.Object
            || node.Fields.ToArray() is not [(("smooth" or "linear") and var kind, var list)])
        {
            return Refuse(node, "a curve, { \"smooth\": [[time, value], ...] } or the same with \"linear\"");
        }

        // Points may be written in any order: [[1, 5], [0, 2]] becomes (0, 2), (1, 5). Equal times
        // keep their written order.
        var points = list.Read<Vector2[]>()!.Select(point => (point.X, point.Y)).OrderBy(point => point.X).ToArray();
        return kind == "smooth" ? Curve.Smooth(points) : Curve.Linear(points);
    }
}
