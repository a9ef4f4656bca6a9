namespace Quarn.Engine.Particles;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What it tumbles about, or else the direction in which it left.</summary>
    public Vector3 Axis;

    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>The light that each particle throws on the ground: its colour, and its width in particle sizes.</summary>
public readonly record struct ParticleLight(Color Color, float Reach);
