namespace Quarn.Engine;

/// <summary>Every random stream of a host, all derived from its one seed.</summary>
public sealed class RandomSources(int seed)
{
    private readonly Dictionary<string, int> _timesAsked = [];

    /// <summary>For rules of play that need no stream of their own.</summary>
    public RandomSource Shared { get; } = Derive(seed, nameof(Shared), 0);

    /// <summary>For looks and sounds, so that the graphics quality cannot change the outcome of a match.</summary>
    public RandomSource Cosmetic { get; } = Derive(seed, nameof(Cosmetic), 0);

    /// <summary>A new stream. It depends on how often this purpose has asked before, and not on any other purpose.</summary>
    public RandomSource Create(string purpose) =>
        Derive(seed, purpose, _timesAsked[purpose] = _timesAsked.GetValueOrDefault(purpose) + 1);

    private static RandomSource Derive(int seed, string purpose, int serial) =>
        new(StableHash.Of($"{seed}/{purpose}/{serial}"));
}
