using System.Runtime.InteropServices;
using Quarn.Engine.Rendering;

namespace Quarn.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles, in scaled time. Playing, pausing, stopping, clearing and being alive take in the
/// systems that were built under it. The object's scale is the effect's. Switching it off stops and clears it.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 1000;
    private const float LightHeight = 0.1f;

    private readonly ParticleLook _look;
    private readonly List<Particle> _particles = [];
    private Vector3? _lastPosition;
    private float _time;
    private float _owed;
    private int _burstsDone;
    private bool _isStopped = true;

    // A system with nothing to move or emit leaves the host's round until it is played or given a particle.
    private bool _isAwake;

    public ParticleSystem(ParticleLook look) : base(look.Material) => (_look, CastsShadows) = (look, false);

    /// <summary>In the object's space if the system is local, and else in the world.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsPaused { get; private set; }

    /// <summary>Whether this system has particles still to come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether there are particles, or more are to come.</summary>
    public bool IsAlive => Array.Exists(Family, static system => system.IsRunning && (system.IsEmitting || system._particles.Count > 0));

    /// <summary>The seconds since it began to play, the delay included.</summary>
    public float Time => _time;

    private ParticleSystem[] Family => field ??= [.. Owner.AllBelow<ParticleSystem>(includeInactive: true)];

    /// <summary>An object with the first system on it and each other on a child of its own.</summary>
    public static SceneObject Group(string name, params ParticleSystem[] systems)
    {
        var root = new SceneObject(name, systems[0]);
        for (var i = 1; i < systems.Length; i++)
            root.AddChild($"{name} {i}", systems[i]);

        return root;
    }

    /// <summary>Goes on after a pause; starts anew after a stop or after the end. It leaves alone a system that is emitting.</summary>
    public void Play() => ForFamily(static system =>
    {
        if (system._isStopped || system is { IsEmitting: false, IsPaused: false })
            system.Rewind();

        system.IsPaused = false;
    });

    /// <summary>Plays from time 0, whatever it was doing. Particles that are there live on.</summary>
    public void Restart() => ForFamily(static system => system.Rewind());

    public void Pause() => ForFamily(static system => system.IsPaused = true);

    /// <summary>Ends a pause and nothing else, so a stopped system's last particles run out.</summary>
    public void Resume() => ForFamily(static system => system.IsPaused = false);

    /// <summary>Emits no more. Particles that are there live on.</summary>
    public void Stop() => ForFamily(static system => (system.IsEmitting, system._isStopped) = (false, true));

    public void Clear() => ForFamily(static system => system._particles.Clear());

    /// <summary>Adds one particle, with the shape laid about a point of the world, whether or not the system plays.</summary>
    public void Emit(Vector3 position, Color color) => Spawn(position, color, headStart: 0);

    protected internal override void Submit(DrawList list)
    {
        if (_particles.Count == 0)
            return;

        var batch = list.Batch(this, _look.Mesh);
        var lights = LightsEnabled && Light is not null ? list.Batch(this, Mesh.GroundQuad, ParticleLook.Light) : null;
        var (origin, rotation) = IsLocal ? (Transform.Position, Transform.Rotation) : default;

        foreach (var stored in Particles)
        {
            var particle = !IsLocal ? stored : stored with
            {
                Position = origin + rotation.Turn(stored.Position),
                Velocity = rotation.Turn(stored.Velocity),
                Axis = rotation.Turn(stored.Axis),
            };
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            var color = particle.Color * Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            if (size <= 0)
                continue;

            batch.Add(_look.PoseOf(particle, size, Flip, list), color);
            if (lights is not null && Light is var (light, reach))
            {
                var pose = Matrix4x4.CreateScale(size * reach) with { Translation = particle.Position with { Y = LightHeight } };
                lights.Add(pose, light.WithAlpha(light.A * color.A));
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Wake();
        if (AutoPlays)
            Rewind();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Sleep();
        _particles.Clear();
        (IsEmitting, IsPaused, _isStopped) = (false, false, true);
    }

    internal void Advance()
    {
        var seconds = Clock.Delta;
        if (IsPaused || seconds == 0)
            return;

        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            Move(ref particle, seconds);
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
        if (IsEmitting)
            EmitOver(seconds);

        if (!IsEmitting && _particles.Count == 0)
            Sleep();
    }

    private void ForFamily(Action<ParticleSystem> action) => Array.ForEach(Family, action);

    private void Rewind()
    {
        (_time, _owed, _burstsDone, _lastPosition) = (0, 0, 0, null);
        (IsEmitting, IsPaused, _isStopped) = (true, false, false);
        Wake();
    }

    private void Wake()
    {
        if (_isAwake || !IsRunning)
            return;

        _isAwake = true;
        Host.ParticleSystems.Add(this);
    }

    private void Sleep()
    {
        _isAwake = false;
        Host.ParticleSystems.Remove(this);
    }

    private void EmitOver(float seconds)
    {
        var (from, to) = (_lastPosition ?? Transform.Position, Transform.Position);
        _lastPosition = to;
        _time += seconds;

        var elapsed = _time - Delay;
        if (elapsed < 0)
            return;

        if (_burstsDone == 0 || Loops && Duration > 0 && elapsed >= _burstsDone * Duration)
        {
            _burstsDone++;
            for (var i = 0; i < Burst; i++)
                Spawn(to, Color.White, headStart: 0);
        }

        // Each is born where and when it was due within the frame, so a stream has no clumps at a low frame rate.
        var emitting = MathF.Min(elapsed, Loops ? elapsed : Duration) - MathF.Max(0, elapsed - seconds);
        var due = emitting > 0 ? Rate * emitting + RatePerUnit * Vector3.Distance(from, to) : 0;
        for (_owed = MathF.Min(_owed + due, MostParticles); _owed >= 1; _owed--)
        {
            var ago = Scalar.Clamp01((_owed - 1) / due);
            Spawn(Vector3.Lerp(to, from, ago), Color.White, ago * emitting);
        }

        IsEmitting = Loops || elapsed < Duration;
    }

    private void Spawn(Vector3 origin, Color color, float headStart)
    {
        if (_particles.Count == MostParticles || Lifetime <= 0)
            return;

        var random = Host.Random.Cosmetic;
        var (scale, tumbles) = (Transform.Scale.X, _look.Facing == ParticleFacing.Tumbling);
        var (offset, direction) = Shape.Pick(random);
        var rotation = IsLocal ? Quaternion.Identity : Transform.Rotation;
        if (IsLocal)
            origin = Quaternion.Conjugate(Transform.Rotation).Turn(origin - Transform.Position);

        var particle = new Particle
        {
            Position = origin + rotation.Turn(offset * scale),
            Velocity = rotation.Turn(direction) * Varied(Speed * scale),
            Axis = tumbles ? random.OnUnitSphere() : rotation.Turn(direction),
            Color = color.Darker(Shading * random.NextFloat()),
            Size = Varied(Size * scale),
            Angle = Spin != 0 || tumbles ? random.Range(0f, 360f) : 0,
            Spin = Varied(random.NextFloat() < 0.5f ? Spin : -Spin),
            Lifetime = Varied(Lifetime),
        };
        Move(ref particle, headStart);
        _particles.Add(particle);
        Wake();

        float Varied(float most) => most * (1 - Variety * random.NextFloat());
    }

    private void Move(ref Particle particle, float seconds)
    {
        // The mean of the speeds before and after makes the path the same at any frame rate, near enough.
        var before = particle.Velocity;
        particle.Velocity = (before + (Wind - Vector3.Up * Gravity) * seconds) * (Drag == 0 ? 1 : MathF.Exp(-Drag * seconds));
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;

        if (Bounce is { } kept && particle.Position.Y < 0)
        {
            particle.Position.Y = 0;
            particle.Velocity = (particle.Velocity with { Y = MathF.Abs(particle.Velocity.Y) }) * kept;
            particle.Spin *= kept;
        }
    }
}
