namespace Quarn.Engine.Rendering;

/// <summary>Looks along its object's +Z and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a view with perspective. Without one, the camera is orthographic.</summary>
    public float? FieldOfView { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>The layers that it sees.</summary>
    public int Mask { get; set; } = ~Layers.MaskOf(Layers.Stamps);

    /// <summary>What the picture is cleared to. With none, the camera draws over what is there.</summary>
    public Color? Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    /// <summary>Cameras draw from the lowest to the highest; those with a target go before all others.</summary>
    public int Order { get; set; }

    public Viewpoint Viewpoint => new(
        Transform.Position,
        Transform.Rotation,
        FieldOfView is { } angle ? MathF.Tan(angle / 2 * Scalar.ToRadians) : OrthographicSize,
        PixelSize.X / PixelSize.Y,
        Near,
        Far,
        HasPerspective: FieldOfView is not null);

    private Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new Ray(origin, FieldOfView is null ? Transform.Forward : origin - Transform.Position);
    }

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => Viewpoint.ToWorld(screenPoint / PixelSize, depth);

    /// <summary>In pixels, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.ToView(point) * new Vector3(PixelSize, 1);

    protected override void OnEnabled() => Host.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Host.Graphics.Cameras.Remove(this);
}
