using System.Collections.Immutable;

namespace Quarn.Engine.Animation;

/// <summary>
/// A movement of named parts. Each method gives a new clip with one thing more; times are shares of the clip, 0 to 1.
/// A part is named by its name anywhere under the animator, or by a path; "" is the animator's own object. A name that
/// ends in "?" may be missing from the model.
/// </summary>
public sealed class Clip : Motion
{
    private const int SamplesPerSecond = 120;

    private Clip(float length, bool loops, ImmutableArray<Track> tracks, ImmutableArray<ClipEvent> events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, Tracks, Events) = (length, loops, tracks, events);
    }

    /// <summary>The pose the model was built in. With constant keys added, it is any other still pose.</summary>
    public static Clip Rest { get; } = Loop(1);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal ImmutableArray<Track> Tracks { get; }

    internal ImmutableArray<ClipEvent> Events { get; }

    /// <summary>A clip that stays at its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false, [], []);

    public static Clip Loop(float seconds) => new(seconds, loops: true, [], []);

    /// <summary>Eases through evenly spaced values. A single value is held throughout.</summary>
    public Clip Key(string part, Channel channel, params float[] values) =>
        Key(part, channel, [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    /// <summary>Eases through values at given times.</summary>
    public Clip Key(string part, Channel channel, params (float At, float Value)[] keys) =>
        Follow(part, channel, Curve.Smooth(keys).Evaluate);

    /// <summary>Swings to either side of a middle value. A phase of 0.5 is the opposite swing.</summary>
    public Clip Wave(string part, Channel channel, float amplitude, float phase = 0, int cycles = 1, float around = 0) =>
        Follow(part, channel, time => around + amplitude * MathF.Sin((time * cycles + phase) * MathF.Tau));

    /// <summary>Turns at a steady rate.</summary>
    public Clip Spin(string part, Channel channel, float degrees = 360) => Follow(part, channel, time => time * degrees);

    /// <summary>Switches a part on between two times, and off outside them.</summary>
    public Clip Show(string part, float from = 0, float to = 1) =>
        Follow(part, Channel.Active, time => time >= from && time <= to ? 1 : 0);

    public Clip Hide(string part) => Key(part, Channel.Active, 0);

    /// <summary>Follows any function of the time. Tracks on the same channel add up.</summary>
    public Clip Follow(string part, Channel channel, Func<float, float> value)
    {
        var steps = Math.Max(32, (int)(Length * SamplesPerSecond));
        float[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => value(step / (float)steps))];
        return new Clip(Length, Loops, Tracks.Add(new Track(part, channel, samples)), Events);
    }

    /// <summary>Calls a component whenever a time is passed: the nearest on or above the animator, or else the first under it.</summary>
    public Clip Call<T>(float at, Action<T> action) where T : class =>
        new(Length, Loops, Tracks, Events.Add(new ClipEvent(at, owner => action(
            owner.FindAbove<T>() ?? owner.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"A clip of {owner} calls a {typeof(T).Name}, and there is none.")))));

    /// <summary>This clip with everything of another, which is stretched to fit.</summary>
    public Clip With(Clip other) => new(Length, Loops, Tracks.AddRange(other.Tracks), Events.AddRange(other.Events));

    /// <summary>The same movement, faster or slower.</summary>
    public Clip Lasting(float seconds) => new(seconds, Loops, Tracks, Events);
}

internal sealed record Track(string Part, Channel Channel, float[] Samples);

internal sealed record ClipEvent(float At, Action<SceneObject> Raise);
