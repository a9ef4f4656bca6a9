namespace Quarn.Engine.Documents;

/// <summary>A place in the authored data: a file, and the way to a field in it, such as <c>waves[2][0].unit</c>.</summary>
public readonly record struct DataPlace(string File, string Field = "")
{
    public DataPlace this[string field] => this with { Field = Field == "" ? field : $"{Field}.{field}" };

    public DataPlace this[int index] => this with { Field = $"{Field}[{index}]" };

    /// <summary>What a property or parameter is called in a file.</summary>
    public static string FieldFor(string member) => char.ToLowerInvariant(member[0]) + member[1..];

    public override string ToString() => Field == "" ? File : $"{File}: {Field}";
}

public sealed record DataError(DataPlace Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

public sealed class DataException(IEnumerable<DataError> errors) : Exception($"The data has errors:\n{string.Join('\n', errors)}");
