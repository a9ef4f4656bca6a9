using Quarn.Engine.Audio;
using static Quarn.Engine.Audio.Tone;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>Shots, hits and blasts. The more often one is heard, the shorter, duller and quieter it is.</summary>
internal static class BattleSounds
{
    private static readonly Reverb Near = new(0.25f, 0.4f);
    private static readonly Reverb Far = new(0.5f, 1.3f);

    public static readonly SoundClip Rifle = SoundClip.Of(-27, Near, Shot(4200, 240, 0.04f));
    public static readonly SoundClip MachineGun = SoundClip.Of(-29, Near, Shot(3200, 190, 0.026f));
    public static readonly SoundClip Autocannon = SoundClip.Of(-25, Near, Shot(2400, 150, 0.06f));
    public static readonly SoundClip EnemyRifle = SoundClip.Of(-30, Near, Shot(2600, 310, 0.032f));
    public static readonly SoundClip EnemyMachineGun = SoundClip.Of(-31, Near, Shot(2100, 260, 0.022f));

    public static readonly SoundClip MultiBarrel = SoundClip.Of(-29, Near,
        [.. Shot(3600, 210, 0.014f).Repeated(3, 0.036f), Saw(165).LowPass(900).Held(0.1f).Times(0.12f)]);

    public static readonly SoundClip MultiBarrelEnd = SoundClip.Of(-35, Near,
        Saw((330, 70, 0.35f)).LowPass((1400, 400, 0.3f)).Pulsing(22, 0.6f).Struck(0.18f, attack: 0.02f));

    // The two clicks are the bolt.
    public static readonly SoundClip Marksman = SoundClip.Of(-22, Far,
        [.. Shot(6500, 330, 0.065f), .. Clank(1250, 0.012f).Repeated(2, 0.11f, after: 0.42f, gain: 0.14f)]);

    // Long and soft at both ends, so that one for each shot joins into a steady roar.
    public static readonly SoundClip Flame = SoundClip.Of(-28, Near,
        Hiss.LowPass((400, 850, 0.1f), resonance: 1.3f).Pulsing(17, 0.3f).Held(0.3f, attack: 0.09f, release: 0.4f),
        Hiss.HighPass(1800).LowPass(3500).Pulsing(29, 0.8f).Held(0.25f, attack: 0.12f, release: 0.3f).Times(0.1f));

    public static readonly SoundClip FlameEnd = SoundClip.Of(-35, Near, Hiss.LowPass((1500, 250, 0.15f)).Struck(0.1f, attack: 0.03f));

    public static readonly SoundClip GrenadeThrow = SoundClip.Of(-30, Near,
        [.. Clank(1700, 0.012f), Hiss.LowPass((450, 2200, 0.14f), resonance: 3).Struck(0.06f, attack: 0.13f).After(0.05f)]);

    public static readonly SoundClip Cannon = SoundClip.Of(-21, Far, [.. Shot(2600, 130, 0.06f), .. Blast(0.13f)]);
    public static readonly SoundClip EnemyCannon = SoundClip.Of(-24, Far, [.. Shot(1700, 160, 0.05f), .. Blast(0.1f)]);

    public static readonly SoundClip Howitzer = SoundClip.Of(-19, Far,
        [.. Shot(1900, 100, 0.09f), .. Blast(0.24f), .. Clank(420, 0.04f).Repeated(1, 0, after: 0.55f, gain: 0.14f)]);

    public static readonly SoundClip Rocket = SoundClip.Of(-25, Far,
        Sine((210, 80, 0.04f)).Struck(0.04f).Times(0.6f),
        Hiss.HighPass(300).LowPass((700, 2800, 0.25f), resonance: 2.2f).Pulsing(38, 0.25f).Struck(0.2f, attack: 0.06f));

    public static readonly SoundClip SmallExplosion = SoundClip.Of(-21, Far, Blast(0.16f));
    public static readonly SoundClip LargeExplosion = SoundClip.Of(-17, Far, [.. Blast(0.34f), Rubble(0.3f)]);
    public static readonly SoundClip Bombs = SoundClip.Of(-15, Far, [.. Blast(0.36f).Repeated(3, 0.14f), Rubble(0.45f)]);

    public static readonly SoundClip Collapse = SoundClip.Of(-16, Far,
        [.. Blast(0.5f).Repeated(3, 0.33f), Rubble(0.7f), .. Clank(190, 0.12f).Repeated(3, 0.27f, after: 0.6f, gain: 0.2f)]);

    public static readonly SoundClip VehicleDeath = SoundClip.Of(-19, Far,
        [.. Blast(0.24f), Rubble(0.2f), .. Clank(370, 0.06f).Repeated(3, 0.16f, after: 0.2f, gain: 0.22f)]);

    public static readonly SoundClip SoldierHit = SoundClip.Of(-36, Near,
        Sine((330, 150, 0.02f)).Struck(0.02f), Hiss.LowPass(1400).Struck(0.012f).Times(1.5f));

    public static readonly SoundClip ArmourHit = SoundClip.Of(-36, Near, Clank(880, 0.03f));

    public static readonly SoundClip LethalHit = SoundClip.Of(-29, Near,
        Sine((420, 110, 0.035f)).Struck(0.045f), Hiss.LowPass((3500, 800, 0.03f)).Struck(0.025f).Times(1.5f));

    // A toy soldier's "oof", and the bump as he lands.
    public static readonly SoundClip SoldierDeath = SoundClip.Of(-30, Near,
        Saw((270, 140, 0.12f)).LowPass((950, 420, 0.1f), resonance: 3).Held(0.1f, attack: 0.015f, release: 0.12f).Times(0.5f),
        Sine((190, 90, 0.03f)).Struck(0.04f).After(0.3f).Times(0.7f),
        Hiss.LowPass(900).Struck(0.03f).After(0.3f));

    public static readonly SoundClip Plane = SoundClip.Of(-22, Far,
        Engine(Saw((128, 84, 2.4f))).Panned(-0.4f), Engine(Saw((130.5f, 85.5f, 2.4f))).Panned(0.4f),
        Hiss.LowPass((1500, 500, 2)).Held(1.8f, attack: 1.5f, release: 2.2f).Times(1.2f));

    // It is posted as the plane sets off, so it waits until the bombs are let go.
    public static readonly SoundClip BombWhistle = SoundClip.Of(-29, Far,
        Sine((1700, 520, 1.1f)).Wavering(9, 0.006f).Held(1, attack: 0.5f, release: 0.25f).After(1.8f));

    /// <summary>A struck piece of metal.</summary>
    public static Tone[] Clank(float hertz, float ring) =>
        [Sine(hertz).Modulated(1.41f, 1.6f, ring).Struck(ring), Hiss.HighPass(hertz).LowPass(4500).Struck(0.006f)];

    /// <summary>Several times over, each a little weaker.</summary>
    public static Tone[] Repeated(this Tone[] tones, int times, float every, float after = 0, float gain = 1) =>
    [
        .. from i in Enumerable.Range(0, times)
           from tone in tones
           select tone.After(after + i * every).Times(gain * MathF.Pow(0.8f, i)),
    ];

    private static Tone[] Shot(float crack, float thump, float decay) =>
    [
        Hiss.LowPass((crack * 1.5f, crack / 5, decay * 1.5f), resonance: 1.1f).Struck(decay, attack: 0.001f).Times(2),
        Triangle((thump * 2.2f, thump * 0.55f, decay / 2)).Struck(decay * 0.8f, attack: 0.001f).Times(0.8f),
    ];

    private static Tone[] Blast(float decay) =>
    [
        Hiss.LowPass((2800, 220, decay * 0.9f)).Struck(decay, attack: 0.004f).Times(3),
        Hiss.LowPass(260, resonance: 1.2f).Struck(decay * 1.3f, attack: 0.02f).Times(3),
        Sine((150, 48, decay / 3)).Struck(decay * 0.7f).Times(0.6f),
    ];

    private static Tone Rubble(float decay) =>
        Hiss.HighPass(700).LowPass(2200).Pulsing(13, 0.85f).Struck(decay, attack: 0.15f).After(0.12f).Times(0.3f);

    private static Tone Engine(Tone tone) => tone.LowPass((1300, 450, 2.5f)).Pulsing(21, 0.35f).Held(1.8f, attack: 1.4f, release: 2.2f);
}
