namespace Quarn.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Whether it plays by itself whenever it is switched on.</summary>
    public bool AutoPlays { get; init; }

    /// <summary>The seconds from playing to the first particle. The system counts as alive meanwhile.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds for which it emits; for a loop, the seconds between bursts.</summary>
    public float Duration { get; set; }

    /// <summary>Whether it emits until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>How many particles come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles for each second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object moves, which leaves an even trail.</summary>
    public float RatePerUnit { get; init; }

    public ParticleShape Shape { get; init; } = ParticleShape.Ahead;

    /// <summary>Whether the particles move and turn with the object. Otherwise it leaves them behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The seconds that a new particle lives at most.</summary>
    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; }

    public float Size { get; init; } = 1;

    /// <summary>By what share a particle's life, speed, size and spin may each fall short.</summary>
    public float Variety { get; init; }

    /// <summary>By what share a particle may be darker.</summary>
    public float Shading { get; init; }

    /// <summary>Degrees a second, either way. A particle that spins or tumbles starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The downward acceleration. Below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A further acceleration.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How fast speed is lost. Left to that alone, a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it hits height 0. With none, it falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Gradient? ColorOverLife { get; init; }

    public ParticleLight? Light { get; init; }

    public bool LightsEnabled { get; set; } = true;

    /// <summary>1 on an axis mirrors the quads that face the camera along it.</summary>
    public Vector3 Flip { get; set; }
}
