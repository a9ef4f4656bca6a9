namespace Quarn.Engine.Rendering;

/// <summary>How a model is posed for its picture, on a transparent background. Headless, the picture stays blank.</summary>
public sealed record ModelPicture(int Width, int Height)
{
    /// <summary>The camera's heading. The default shows a model that faces +Z from its front right.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 25;

    /// <summary>At 1 the model just fits; more crops it.</summary>
    public float Zoom { get; init; } = 0.92f;

    /// <summary>The point in the middle of the picture, if not the middle of the model.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Half the height of the view, for pictures that must share a scale instead of fitting their models.</summary>
    public float? ViewSize { get; init; }

    /// <summary>Its direction is relative to the camera's heading, so that every picture is lit from the same side.</summary>
    public Daylight Light { get; init; } = Daylight.Default with { Direction = new Vector3(0.5f, -0.7f, 0.55f) };

    /// <summary>The model need not be in a scene; what is switched off in it is left out.</summary>
    public Sprite Of(SceneObject model)
    {
        var picture = new Texture(Width, Height);
        if (Graphics.Current.Device is { } device)
        {
            var renderers = model.AllBelow<Renderer>()
                .Where(renderer => renderer is { Enabled: true, Owner.Layer: not Layers.Stamps }).ToList();
            var light = Light with { Direction = Quaternion.FromYaw(Yaw).Turn(Light.Direction) };
            device.Paint(picture, Frame(renderers.OfType<MeshRenderer>()), light, renderers);
        }

        return new Sprite(picture);
    }

    private Viewpoint Frame(IEnumerable<MeshRenderer> parts)
    {
        var rotation = Quaternion.FromAngles(Pitch, Yaw, 0);
        var toCamera = Quaternion.Conjugate(rotation);
        var seen = parts.SelectMany(part => part.Mesh.Positions.Select(part.Transform.PointToWorld))
            .DefaultIfEmpty().Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(toCamera.Turn(point)));

        var aspect = (float)Width / Height;
        var size = ViewSize ?? MathF.Max(MathF.Max(seen.Extents.Y, seen.Extents.X / aspect), 0.01f) / Zoom;
        var middle = Focus is { } focus ? toCamera.Turn(focus) : seen.Center;
        return new Viewpoint(rotation.Turn(middle with { Z = seen.Min.Z - 1 }), rotation, size, aspect, 0, seen.Size.Z + 2);
    }
}
