namespace Quarn.Utils;

public static class ListExtension
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => EngineHost.Current.Random.Shared.Pick(list);
}
