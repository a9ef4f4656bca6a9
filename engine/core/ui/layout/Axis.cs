namespace Quarn.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where an element's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>From its anchors and size delta.</summary>
    Fixed,

    /// <summary>From its text or its layout group.</summary>
    Fit,

    /// <summary>From the room that its parent's stack has left.</summary>
    Fill,
}

public static class Axes
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
    }
}
