namespace Quarn.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/>. It never changes, so it can be shared.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }
}

/// <summary>Mixes the two clips that lie on either side of a float parameter's value. They run in step.</summary>
public sealed class Blend(string parameter, params (float At, Clip Clip)[] stops) : Motion
{
    internal string Parameter => parameter;

    internal (float At, Clip Clip)[] Stops { get; } = [.. stops.OrderBy(stop => stop.At)];
}
