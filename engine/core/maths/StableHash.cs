namespace Quarn.Engine.Maths;

public static class StableHash
{
    /// <summary>FNV-1a. Unlike <see cref="string.GetHashCode()"/>, it is the same in every run.</summary>
    public static int Of(ReadOnlySpan<char> text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;

        return (int)hash;
    }
}
