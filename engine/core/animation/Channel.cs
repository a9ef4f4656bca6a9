namespace Quarn.Engine.Animation;

/// <summary>
/// One number of a part that a clip can move. Positions and angles are offsets from the pose the part was built in, and
/// scales are factors on it, so one clip fits many models. Any other channel's values are absolute.
/// </summary>
public sealed class Channel
{
    internal const int TransformChannels = 10;

    private Channel(int offset) => Offset = offset;

    private Channel(Func<SceneObject, BoundValue> bind) => Bind = bind;

    public static Channel X { get; } = new(0);

    public static Channel Y { get; } = new(1);

    public static Channel Z { get; } = new(2);

    /// <summary>Positive tips the part's front down, and swings what hangs from it backwards.</summary>
    public static Channel Pitch { get; } = new(3);

    public static Channel Yaw { get; } = new(4);

    public static Channel Roll { get; } = new(5);

    public static Channel ScaleX { get; } = new(6);

    public static Channel ScaleY { get; } = new(7);

    public static Channel ScaleZ { get; } = new(8);

    public static Channel Scale { get; } = new(9);

    /// <summary>The part's own switch: on from 0.5 upwards.</summary>
    public static Channel Active { get; } =
        new(part => new BoundValue(part.ActiveSelf ? 1 : 0, value => part.ActiveSelf = value >= 0.5f));

    /// <summary>The place among a part's transform channels.</summary>
    internal int Offset { get; }

    internal Func<SceneObject, BoundValue>? Bind { get; }

    /// <summary>A number of a component, such as an opacity or a camera's size. Clips that share it must share the instance.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write) where T : class => new(part =>
    {
        var component = part.Get<T>();
        return new BoundValue(read(component), value => write(component, value));
    });
}

internal readonly record struct BoundValue(float Rest, Action<float> Write);
