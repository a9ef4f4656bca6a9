namespace Quarn.Engine.Rendering;

/// <summary>A dark spot on the ground under its object, which stands in for a true shadow where the quality has none.</summary>
public sealed class BlobShadow(float width, float length) : Renderer(Shade)
{
    private const float Lift = 0.06f;

    private static readonly Material Shade = new(Shader.SoftDisc, Blend.Alpha) { Color = new(0.05f, 0.1f, 0.25f, 0.42f), Order = -100 };

    protected internal override void Submit(DrawList list)
    {
        if (list.HasShadows)
            return;

        var pose = Matrix4x4.CreateScale(width, 1, length) * Transform.LocalToWorld;
        pose.M42 += Lift;
        list.Batch(this, Mesh.GroundQuad).Add(pose, Color);
    }
}
