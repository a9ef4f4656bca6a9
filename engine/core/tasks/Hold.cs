namespace Quarn.Engine.Tasks;

/// <summary>What a <see cref="Routine"/> yields: why it stops here, and so when it goes on.</summary>
public readonly struct Hold
{
    public static Hold NextFrame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Hold>? Inner { get; private init; }

    /// <summary>Follows the time scale.</summary>
    public static Hold Seconds(float seconds) => new() { Duration = seconds };

    public static Hold RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Hold Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as if they stood here.</summary>
    public static Hold For(IEnumerator<Hold> steps) => new() { Inner = steps };
}
