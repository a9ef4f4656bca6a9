/*
 * Composes the battle sounds in code: noise and plain waves are filtered, shaped and layered into
 * tones, which SoundClip.Of joins with a reverb into a clip. Shot, Blast, Clank and the smaller
 * helpers supply the layers, and Repeated delays and weakens whole groups of them. Except for
 * SoldierDeath, the arrays come from Takes, which hands its lambda the numbers from 0 up; Shade or
 * plain arithmetic turns that number into a change of pitch, brightness or length. The fields are
 * static and are set in the order they are written.
 */
using Quarn.Engine.Audio;
using static Quarn.Engine.Audio.Tone;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>Shots, hits and blasts. The more often one is heard, the shorter, duller and quieter it is.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Near and Far must stay above the clips: static fields are initialised from top to bottom,
    /// and a clip placed higher would be given an unset reverb.
    /// </summary>
    private static readonly Reverb Near = new(0.25f, 0.4f);
    private static readonly Reverb Far = new(0.5f, 1.3f);

    public static readonly SoundClip[] Rifle = Takes(3, take => SoundClip.Of(-27, Near, Shot(4200, 240, 0.04f, take)));
    public static readonly SoundClip[] MachineGun = Takes(3, take => SoundClip.Of(-29, Near, Shot(3200, 190, 0.026f, take)));
    public static readonly SoundClip[] Autocannon = Takes(3, take => SoundClip.Of(-25, Near, Shot(2400, 150, 0.06f, take)));
    /// <summary>
    /// Enemy guns have a lower crack, a higher thump and a shorter decay than their counterparts,
    /// here 2600, 310 and 0.032 against the rifle's 4200, 240 and 0.04. Keep that gap when tuning,
    /// or the sides sound alike.
    /// </summary>
    public static readonly SoundClip[] EnemyRifle = Takes(3, take => SoundClip.Of(-30, Near, Shot(2600, 310, 0.032f, take)));
    public static readonly SoundClip[] EnemyMachineGun = Takes(3, take => SoundClip.Of(-31, Near, Shot(2100, 260, 0.022f, take)));

    /// <summary>
    /// One clip is a burst of three shots. The first take spaces them 0.036 apart, the third 0.028,
    /// while the hum beneath rises from 165 to 189.
    /// </summary>
    public static readonly SoundClip[] MultiBarrel = Takes(3, take => SoundClip.Of(-29, Near,
        [.. Shot(3600, 210, 0.014f, take).Repeated(3, 0.036f - 0.004f * take), Saw(165 + 12 * take).LowPass(900).Held(0.1f).Times(0.12f)]));

    public static readonly SoundClip MultiBarrelEnd = SoundClip.Of(-35, Near,
        Saw((330, 70, 0.35f)).LowPass((1400, 400, 0.3f)).Pulsing(22, 0.6f).Struck(0.18f, attack: 0.02f));

    // The two clicks are the bolt.
    public static readonly SoundClip[] Marksman = Takes(2, take => SoundClip.Of(-22, Far,
        [.. Shot(6500, 330, 0.065f, take), .. Clank(1250 - 90 * take, 0.012f).Repeated(2, 0.11f, after: 0.42f + 0.05f * take, gain: 0.14f)]));

    // Long and soft at both ends, so that one for each shot joins into a steady roar.
    public static readonly SoundClip[] Flame = Takes(2, take => SoundClip.Of(-28, Near,
        Hiss.LowPass((400 + 60 * take, 850 - 90 * take, 0.1f), resonance: 1.3f).Pulsing(17 + 4 * take, 0.3f)
            .Held(0.3f + 0.04f * take, attack: 0.09f, release: 0.4f),
        Hiss.HighPass(1800).LowPass(3500).Pulsing(29 - 5 * take, 0.8f).Held(0.25f, attack: 0.12f, release: 0.3f).Times(0.1f)));

    public static readonly SoundClip FlameEnd = SoundClip.Of(-35, Near, Hiss.LowPass((1500, 250, 0.15f)).Struck(0.1f, attack: 0.03f));

    public static readonly SoundClip[] GrenadeThrow = Takes(2, take => SoundClip.Of(-30, Near,
        [.. Clank(1700 - 260 * take, 0.012f), Hiss.LowPass((450, 2200, 0.14f), resonance: 3).Struck(0.06f, attack: 0.13f).After(0.05f + 0.03f * take)]));

    /// <summary>
    /// Shot and Blast get the same take, so their variations fall together: the second has both the
    /// shot's echo and the blast's crackle.
    /// </summary>
    public static readonly SoundClip[] Cannon = Takes(3, take => SoundClip.Of(-21, Far, [.. Shot(2600, 130, 0.06f, take), .. Blast(0.13f, take)]));
    public static readonly SoundClip[] EnemyCannon = Takes(3, take => SoundClip.Of(-24, Far, [.. Shot(1700, 160, 0.05f, take), .. Blast(0.1f, take)]));

    /// <summary>
    /// Repeated runs just once here, to delay and quieten both tones of the clank together; with a
    /// single pass the spacing of 0 has no effect.
    /// </summary>
    public static readonly SoundClip[] Howitzer = Takes(3, take => SoundClip.Of(-19, Far,
        [.. Shot(1900, 100, 0.09f, take), .. Blast(0.24f, take), .. Clank(420 + 35 * take, 0.04f).Repeated(1, 0, after: 0.55f, gain: 0.14f)]));

    public static readonly SoundClip[] Rocket = Takes(3, take => SoundClip.Of(-25, Far,
        Sine((210 - 20 * take, 80, 0.04f)).Struck(0.04f).Times(0.6f),
        Hiss.HighPass(300).LowPass((700, 2800 + 500 * take, 0.25f - 0.04f * take), resonance: 2.2f).Pulsing(38 - 6 * take, 0.25f)
            .Struck(0.2f + 0.03f * take, attack: 0.06f)));

    public static readonly SoundClip[] SmallExplosion = Takes(3, take => SoundClip.Of(-21, Far, Blast(0.16f, take)));
    public static readonly SoundClip[] LargeExplosion = Takes(3, take => SoundClip.Of(-17, Far, [.. Blast(0.34f, take), Rubble(0.3f, take)]));
    /// <summary>
    /// The blasts start at 0, 0.14 and 0.28 with gains of 1, 0.8 and 0.64. Rubble stays outside
    /// Repeated, so it is heard once.
    /// </summary>
    public static readonly SoundClip Bombs = SoundClip.Of(-15, Far, [.. Blast(0.36f).Repeated(3, 0.14f), Rubble(0.45f)]);

    /// <summary>
    /// The clanks start at 0.6, 0.87 and 1.14, so the first comes just before the last blast, at
    /// 0.66.
    /// </summary>
    public static readonly SoundClip Collapse = SoundClip.Of(-16, Far,
        [.. Blast(0.5f).Repeated(3, 0.33f), Rubble(0.7f), .. Clank(190, 0.12f).Repeated(3, 0.27f, after: 0.6f, gain: 0.2f)]);

    /// <summary>
    /// The count 3 - take % 2 gives three, two and three clanks, so the takes differ in rhythm as
    /// well as in pitch.
    /// </summary>
    public static readonly SoundClip[] VehicleDeath = Takes(3, take => SoundClip.Of(-19, Far,
        [.. Blast(0.24f, take), Rubble(0.2f, take), .. Clank(370 - 40 * take, 0.06f).Repeated(3 - take % 2, 0.16f + 0.03f * take, after: 0.2f, gain: 0.22f)]));

    public static readonly SoundClip[] SoldierHit = Takes(3, take => SoundClip.Of(-36, Near,
        Sine((330 + 45 * (take - 1), 150, 0.02f)).Struck(0.02f + 0.006f * take), Hiss.LowPass(1400 + 700 * take).Struck(0.012f).Times(1.5f)));

    /// <summary>
    /// The take is used twice: Shade moves the pitch to 880, about 757 and about 1023, and Clank
    /// changes the overtones.
    /// </summary>
    public static readonly SoundClip[] ArmourHit = Takes(3, take => SoundClip.Of(-36, Near, Clank(880 * Shade(take, 0.86f), 0.03f, take)));

    public static readonly SoundClip[] LethalHit = Takes(3, take => SoundClip.Of(-29, Near,
        Sine((420 * Shade(take, 0.9f), 110, 0.035f)).Struck(0.045f),
        Hiss.LowPass((3500 * Shade(take, 1.2f), 800, 0.03f)).Struck(0.025f + 0.008f * take).Times(1.5f)));

    // A toy soldier's "oof", and the bump as he lands: a short one, a long one, and one that catches his breath first.
    public static readonly SoundClip[] SoldierDeath =
    [
        SoundClip.Of(-30, Near, [Oof((270, 140, 0.12f), 0.1f), .. Landing(0.3f)]),
        SoundClip.Of(-30, Near, [Oof((230, 105, 0.2f), 0.18f), .. Landing(0.38f)]),
        SoundClip.Of(-30, Near, [Oof((300, 250, 0.05f), 0.04f).Times(0.7f), Oof((320, 150, 0.1f), 0.08f).After(0.12f), .. Landing(0.36f)]),
    ];

    /// <summary>
    /// The two engines are slightly out of tune, 2.5 apart at the start and 1.5 at the end, and
    /// panned to opposite sides, which makes the drone throb and widen.
    /// </summary>
    public static readonly SoundClip Plane = SoundClip.Of(-22, Far,
        Engine(Saw((128, 84, 2.4f))).Panned(-0.4f), Engine(Saw((130.5f, 85.5f, 2.4f))).Panned(0.4f),
        Hiss.LowPass((1500, 500, 2)).Held(1.8f, attack: 1.5f, release: 2.2f).Times(1.2f));

    // It is posted as the plane sets off, so it waits until the bombs are let go.
    public static readonly SoundClip BombWhistle = SoundClip.Of(-29, Far,
        Sine((1700, 520, 1.1f)).Wavering(9, 0.006f).Held(1, attack: 0.5f, release: 0.25f).After(1.8f));

    /// <summary>A struck piece of metal. Another take is another piece, ringing with other overtones.</summary>
    public static Tone[] Clank(float hertz, float ring, int take = 0) =>
        [Sine(hertz).Modulated(1.41f + 0.12f * take, 1.6f, ring).Struck(ring), Hiss.HighPass(hertz).LowPass(4500 + 1500 * take).Struck(0.006f)];

    /// <summary>Several times over, each a little weaker.</summary>
    public static Tone[] Repeated(this Tone[] tones, int times, float every, float after = 0, float gain = 1) =>
    [
        .. from i in Enumerable.Range(0, times)
           from tone in tones
           select tone.After(after + i * every).Times(gain * MathF.Pow(0.8f, i)),
    ];

    /// <summary>Several recordings of one sound, as it were. A take of 0 is the plain one.</summary>
    private static SoundClip[] Takes(int count, Func<int, SoundClip> take) => [.. Enumerable.Range(0, count).Select(take)];

    /// <summary>1 for the first take, the given factor for the second, and its inverse for the third.</summary>
    private static float Shade(int take, float factor) => take switch { 0 => 1, 1 => factor, _ => 1 / factor };

    // The second take rings and comes back off a wall; the third is drier, with a sharper edge.
    private static Tone[] Shot(float crack, float thump, float decay, int take = 0)
    {
        // For the rifle's crack of 4200 the takes give 4200, 3570 and about 4941. The echo and the
        // sharp edge below use these shaded values too, so they follow the gun.
        var (cracks, thumps, decays) = (crack * Shade(take, 0.85f), thump * Shade(take, 1.12f), decay * Shade(take, 1.2f));
        Tone[] shot =
        [
            Hiss.LowPass((cracks * 1.5f, cracks / 5, decays * 1.5f), resonance: take == 1 ? 1.7f : 1.1f).Struck(decays, attack: 0.001f).Times(2),
            Triangle((thumps * 2.2f, thumps * 0.55f, decays / 2)).Struck(decays * 0.8f, attack: 0.001f).Times(0.8f),
        ];
        // The echo's delay includes the decay, so a longer shot pushes its echo back: 0.05 + 0.048
        // for the rifle.
        return take switch
        {
            1 => [.. shot, Hiss.LowPass(cracks / 2).Struck(decays * 1.5f, attack: 0.004f).After(0.05f + decays).Times(0.35f)],
            2 => [.. shot, Hiss.HighPass(cracks).LowPass(9000).Struck(0.004f, attack: 0.0005f).Times(1.2f)],
            _ => shot,
        };
    }

    // The second take booms longer and crackles after; the third comes as two thumps.
    private static Tone[] Blast(float decay, int take = 0)
    {
        // Decay scales all three layers, so one number sets the size of a blast. The low sine is
        // cut to 0.7 of it except in the second take, which is the one that booms.
        Tone[] blast =
        [
            Hiss.LowPass((2800 * Shade(take, 0.8f), 220, decay * 0.9f)).Struck(decay, attack: 0.004f).Times(3),
            Hiss.LowPass(260 * Shade(take, 0.85f), resonance: 1.2f).Struck(decay * 1.3f, attack: 0.02f).Times(3),
            Sine((150 * Shade(take, 0.9f), 48, decay / 3)).Struck(decay * (take == 1 ? 1 : 0.7f)).Times(0.6f),
        ];
        return take switch
        {
            1 => [.. blast, Hiss.HighPass(1500).LowPass(5000).Pulsing(31, 0.9f).Struck(decay * 0.8f, attack: 0.03f).After(0.06f).Times(0.5f)],
            2 => [.. blast, Hiss.LowPass((1800, 180, decay)).Struck(decay * 0.8f, attack: 0.004f).After(0.045f).Times(2)],
            _ => blast,
        };
    }

    /// <summary>
    /// The fixed delay and slow attack let the blast be heard first. This is a single tone, so
    /// callers list it without spreading it.
    /// </summary>
    private static Tone Rubble(float decay, int take = 0) =>
        Hiss.HighPass(700).LowPass(2200).Pulsing(13 * Shade(take, 0.75f), 0.85f).Struck(decay * Shade(take, 1.25f), attack: 0.15f)
            .After(0.12f).Times(0.3f);

    private static Tone Oof(Sweep pitch, float seconds) =>
        Saw(pitch).LowPass((950, 420, 0.1f), resonance: 3).Held(seconds, attack: 0.015f, release: 0.12f).Times(0.5f);

    /// <summary>
    /// The delay counts from the start of the clip, not from the end of the cry. Each SoldierDeath
    /// passes a value later than its own cry's release, as 0.3 against 0.1 held and 0.12 released;
    /// lengthen a cry and this must grow with it.
    /// </summary>
    private static Tone[] Landing(float after) =>
        [Sine((190, 90, 0.03f)).Struck(0.04f).After(after).Times(0.7f), Hiss.LowPass(900).Struck(0.03f).After(after)];

    private static Tone Engine(Tone tone) => tone.LowPass((1300, 450, 2.5f)).Pulsing(21, 0.35f).Held(1.8f, attack: 1.4f, release: 2.2f);
}
