namespace Quarn.Engine.Rendering;

/// <summary>A picture in the world, centred in its object's XY plane.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Renderer(Material.Sprite)
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>Whether it turns to the camera, whichever way its object is turned.</summary>
    public bool FacesCamera { get; init; }

    protected internal override void Submit(DrawList list)
    {
        var pose = FacesCamera
            ? list.FacingCamera(Transform.Position, Size * Transform.Scale.XY)
            : Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.LocalToWorld;
        list.Batch(this, Mesh.Quad, Sprite.Texture).Add(pose, Color);
    }
}
