using Quarn.Engine.Rendering;

namespace Quarn.Engine.Particles;

public enum ParticleFacing
{
    /// <summary>An upright quad, turned to the camera.</summary>
    Camera,

    /// <summary>A quad turned to the camera, and drawn out behind the particle the faster it flies.</summary>
    Stretched,

    /// <summary>A mesh that keeps level and spins about the vertical.</summary>
    Level,

    /// <summary>A mesh that spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>A mesh that points its +Z the way it flies, and spins about that.</summary>
    Heading,
}

/// <summary>What a particle of size 1 is drawn as. All particles of one mesh and material share a draw call.</summary>
public sealed record ParticleLook(Mesh Mesh, Material Material, ParticleFacing Facing)
{
    private static readonly Shader Halo = new(nameof(Halo), """
        vec4 surface() {
            float near = max(0.0, 1.0 - 2.0 * length(vUv - 0.5));
            return vec4(vColor.rgb, vColor.a * near * near * (3.0 - 2.0 * near));
        }
        """);

    private static readonly Shader Hoop = new(nameof(Hoop), """
        vec4 surface() {
            float radius = 2.0 * length(vUv - 0.5);
            return vec4(vColor.rgb, vColor.a * smoothstep(0.62, 0.92, radius) * (1.0 - smoothstep(0.94, 1.0, radius)));
        }
        """);

    /// <summary>A soft round spot, for smoke, dust and mist.</summary>
    public static ParticleLook Soft { get; } =
        new(Mesh.Quad, new Material(Shader.SoftDisc, Blend.Alpha) { Order = 10 }, ParticleFacing.Camera);

    /// <summary>A round spot that adds light.</summary>
    public static ParticleLook Glow { get; } = new(Mesh.Quad, new Material(Halo, Blend.Additive) { Order = 20 }, ParticleFacing.Camera);

    /// <summary>A streak that adds light.</summary>
    public static ParticleLook Spark { get; } =
        new(Mesh.Quad, new Material(Shader.SoftDisc, Blend.Additive) { Order = 20 }, ParticleFacing.Stretched);

    /// <summary>A streak that keeps its colour, even on snow.</summary>
    public static ParticleLook Streak { get; } = Soft with { Facing = ParticleFacing.Stretched };

    /// <summary>A soft spot that lies flat, such as a scorch mark.</summary>
    public static ParticleLook Stain { get; } =
        new(Mesh.GroundQuad, new Material(Shader.SoftDisc, Blend.Alpha) { Order = -200 }, ParticleFacing.Level);

    /// <summary>A ring that lies flat, such as a shock wave.</summary>
    public static ParticleLook Ripple { get; } =
        new(Mesh.GroundQuad, new Material(Hoop, Blend.Alpha) { Order = -50 }, ParticleFacing.Level);

    /// <summary>The pool of light under a particle.</summary>
    internal static Material Light { get; } = new(Halo, Blend.Additive) { Order = -60 };

    /// <summary>For stretched quads: the seconds of flight that the streak spans.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>A solid in daylight. It cannot fade, so let it shrink away.</summary>
    public static ParticleLook Lit(Mesh mesh, ParticleFacing facing = ParticleFacing.Tumbling) => new(mesh, Material.Lit, facing);

    /// <summary>A solid at full brightness, for fire.</summary>
    public static ParticleLook Bright(Mesh mesh, ParticleFacing facing = ParticleFacing.Tumbling) => new(mesh, Material.Plain, facing);

    internal Matrix4x4 PoseOf(in Particle particle, float size, Vector3 flip, DrawList list)
    {
        var (position, angle) = (particle.Position, particle.Angle);
        if (Facing is ParticleFacing.Camera or ParticleFacing.Stretched)
        {
            var extent = new Vector2(size);
            if (Facing == ParticleFacing.Stretched)
            {
                var streak = particle.Velocity * MathF.Min(Stretch, particle.Age);
                var seen = Quaternion.Conjugate(list.Viewpoint.Rotation).Turn(streak).XY;
                (position, angle) = (position - streak / 2, MathF.Atan2(seen.Y, seen.X) * Scalar.ToDegrees);
                extent.X += seen.Length();
            }

            // Half its size nearer to the camera, the ground does not slice it.
            position -= list.Viewpoint.Rotation.Turn(Vector3.Forward) * (size / 2);
            return list.FacingCamera(position, extent * (Vector2.One - 2 * flip.XY), angle);
        }

        var rotation = Facing switch
        {
            ParticleFacing.Level => Quaternion.FromYaw(angle),
            ParticleFacing.Tumbling => Quaternion.Around(particle.Axis, angle),
            _ => Quaternion.Facing(particle.Velocity == Vector3.Zero ? particle.Axis : particle.Velocity)
                * Quaternion.Around(Vector3.Forward, angle),
        };
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * size;
        pose.W = new Vector4(position, 1);
        return pose;
    }
}
