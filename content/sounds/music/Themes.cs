/*
 * Writes four pieces of music as text, which Score.Piece turns into sound clips. Each piece is a
 * chain of sections: Section names the chords bar by bar, and the calls after it add the melodies,
 * chord patterns and drums that sound together over them. A number after a colon is a length in
 * beats, and it holds for the following notes until another is given, even across a bar line. The
 * bars of the sections add up to the piece's bars argument, as the march's 4 + 6 × 8 + 2 + 2 + 2 ×
 * 8 + 4 = 76 do.
 */
using Quarn.Engine.Audio;
using static Tolvek.Vantholm.Content.Sounds.Band;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>The four pieces of music.</summary>
public static class Themes
{
    /// <summary>
    /// Six bars of the march's tune, ending on a bar line so that two closing bars can be put
    /// straight after it. The first bar shows how lengths carry over: 1 + 1.5 + .5, then G4 and A4
    /// at .5 each, makes 4 beats.
    /// </summary>
    private const string MarchOpening = """
        D4:1 A4:1.5 A4:.5 G4 A4 | F4:1.5 E4:.5 D4:2 | F4:1 Bb4:1.5 Bb4:.5 A4 Bb4 | G4:1.5 F4:.5 E4:1 C4 |
        D4:1 A4:1.5 A4:.5 G4 A4 | C5:1.5 A4:.5 F4:1 A4 |
        """;

    /// <summary>
    /// Ends on a held A4 over an A chord, which leaves the phrase open and leads back to D minor
    /// for the answer. Raised by two semitones, it closes on B4 over B and leads to E minor in the
    /// same way.
    /// </summary>
    private const string MarchQuestion = $"{MarchOpening} Bb4:1.5 A4:.5 G4:1 Bb4 | A4:3 r:1";
    /// <summary>
    /// Closes on D5, the home note, so a section that uses it needs a last bar of Dm, or of Em when
    /// it is raised by two semitones. In the bar before, Bb4 and G4 fit the Gm of the first two
    /// beats, and E4 and C#5 the A of the last two.
    /// </summary>
    private const string MarchAnswer = $"{MarchOpening} Bb4:1 G4 E4 C#5 | D5:3 r:1";

    /// <summary>
    /// Four bars for the chords C | F G | C Am | F G. The last B5 belongs to the G chord and pulls
    /// up to the C of Victory's closing section.
    /// </summary>
    private const string Fanfare = """
        G4:.75 G4:.25 C5:1 E5 G5 | A5:.75 G5:.25 F5:1 G5:.75 F5:.25 D5:1 | E5:1 G5 C5:.75 D5:.25 E5:1 | F5:.75 G5:.25 A5:1 G5 B5
        """;

    /// <summary>
    /// Seven bars, one short of a section, so that each use can add an eighth that suits what comes
    /// next: G5 over C returns to F for the repeat, and A5 over D leads on to the charge in G
    /// minor.
    /// </summary>
    private const string TrioOpening = """
        A5:1.5 G5:.5 F5:1 C5 | E5:1.5 F5:.5 G5:2 | F5:1.5 E5:.5 D5:1 A4 | C5:1.5 D5:.5 E5:2 |
        D5:1 F5 Bb5:1.5 A5:.5 | A5:1 F5 C5:2 | D5:1 G5 Bb5 A5 |
        """;

    /// <summary>
    /// A whole section of eight bars, tied to the chords it is played over. In the seventh bar Eb5
    /// and C5 fit Cm, and A4 and F#4 fit D, so changing those chords means changing these notes.
    /// </summary>
    private const string Charge = """
        G4:1 Bb4:.5 D5 G5:1.5 F5:.5 | Eb5:1 D5:.5 C5 Bb4:1 G4 | F4:.5 Bb4 D5 F5 Bb5:2 | A5:1.5 G5:.5 F5:1 C5 |
        D5:1 G5:.5 A5 Bb5:1.5 A5:.5 | G5:1 F5:.5 Eb5 D5:1 C5 | Eb5:1 C5 A4 F#4 | G4:3 r:1
        """;

    /// <summary>
    /// Eight bars that spell out the section's chords, such as D5 F5 Bb5 over Bb and E5 A5 C#6 over
    /// A. The closing rest of 2 beats leaves room for the kettles, whose last four strokes of .5
    /// fall just there.
    /// </summary>
    private const string Breath = """
        D5:.5 F5 Bb5:1 F5:.5 D5 F5:1 | E5:.5 G5 C6:1 G5:.5 E5 G5:1 | F5:.5 A5 D6:1 A5:.5 F5 E5 F5 | D5:3 r:1 |
        D5:.5 F5 Bb5:1 F5:.5 D5 F5:1 | D5:.5 G5 Bb5:1 G5:.5 D5 G5:1 | E5:.5 A5 C#6:1 A5:.5 E5 C#5 E5 | A5:2 r
        """;

    /// <summary>
    /// Static initialisers run from top to bottom, so the players have to stand above the pieces;
    /// otherwise a piece being built could find them unset. Where a section wants another gain it
    /// takes a copy by "with", which leaves the shared player as it is.
    /// </summary>
    private static readonly Player Lead = new(Flute, 0.62f, 0.1f), Descant = new(Fife, 0.3f, 0.35f), Horns = new(Horn, 0.8f, -0.15f);
    private static readonly Player Accordion = new(Reeds, 0.5f, 0.1f);
    private static readonly Player Bugle = new(Trumpet, 0.5f, 0.05f), Glock = new(Glockenspiel, 0.22f, 0.45f);
    /// <summary>
    /// The pad holds chords, but in the charge it has a melody of its own, whose long notes change
    /// with the harmony, as Eb4:2 D4 does under Cm D.
    /// </summary>
    private static readonly Player Pad = new(Strings, 0.2f), Plucks = new(Pizzicato, 0.6f, 0.4f), Harps = new(Harp, 0.27f, -0.4f);
    private static readonly Player Bows = new(Spiccato, 0.3f), Bells = new(Chime, 0.2f, 0.5f), Mallets = new(Marimba, 0.8f, -0.2f);
    /// <summary>
    /// The kettles serve in three ways: as a bass that follows the chords, as a melody with its own
    /// notes, and through Instrument as a single strike. Before the march returns in E minor, their
    /// strokes go from one a beat, 1:1, to four a beat, 1:.25, to build up to it.
    /// </summary>
    private static readonly Player Basses = new(UprightBass, 0.6f), Kettles = new(Timpani, 0.5f, -0.2f);

    /// <summary>For the campaign map: an easy waltz in G major.</summary>
    public static SoundClip Island { get; } = Score.Piece(tempo: 104, beatsPerBar: 3, bars: 32, level: -20, loops: true, score => score
        .Section("G | D | Em | Bm | C | G | Am | D | G | D | Em | Bm | C | D | G | G")
        .Melody(Accordion, """
            B4:1 D5 G5 | F#5:1.5 E5:.5 D5:1 | E5 G5 B5 | F#5:2 D5:1 | E5:1.5 F#5:.5 G5:1 | D5:1.5 C5:.5 B4:1 | A4 C5 E5 | D5:2 r:1 |
            B4 D5 G5 | A5:1.5 G5:.5 F#5:1 | G5 E5 B5 | F#5:2 D5:1 | E5 G5 E5 | D5 F#5 A5 | G5:3 | r:3
            """)
        .Melody(Glock, "r:3 | r | r | r | r | r | r | r:1 F#6:.5 A6 D6:1 | r:3 | r | r | r | r | r | r | D6:.5 G6 B6 G6 D6:1")
        .Figure(Glock with { Gain = 0.12f }, "G5", "r:1 2 3")
        .Figure(Harps, "G3", "1:.5 2 3 4 3 2").Chords(Pad with { Gain = 0.09f }, "G3").Bass(Basses, "E2", "1:2 r:1 1:2 3:1")
        .Beat(Shaker, 0.25f, ".... x.o. x...").Beat(Tambourine, 0.12f, ".... x... x...").Beat(Ting, 0.12f, "x... .... ....")

        .Section("Em | C | G | D | Em | C | Am | B")
        .Melody(Horns with { Gain = 0.65f }, """
            E4:1.5 F#4:.5 G4:1 | G4 E4 C5 | B4:1.5 A4:.5 G4:1 | A4:2 F#4:1 | E4:1.5 F#4:.5 G4:1 | G4 C5 E5 | C5:1.5 B4:.5 A4:1 | B4:3
            """)
        .Figure(Plucks with { Gain = 0.4f }, "G3", "r:1 123 123").Figure(Glock with { Gain = 0.14f }, "G5", "r:2 3:1 2:3").Chords(Pad, "E3")
        .Bass(Basses, "E2", "1:2 3:1").Beat(BassDrum, 0.35f, "x... .... ....").Beat(Shaker, 0.3f, "o.o. x.o. x.o.")

        .Section("C | D | Bm | Em | Am | C | D | D")
        .Melody(Lead, """
            E5:1 G5 C6 | A5:1.5 G5:.5 F#5:1 | F#5 D5 B5 | G5:1.5 F#5:.5 E5:1 | C5 E5 A5 | G5:1.5 E5:.5 C5:1 | D5 F#5 A5 |
            A5:1.5 F#5:.5 D5 C5
            """)
        .Melody(Glock with { Gain = 0.1f }, """
            E6:1 G6 C7 | A6:1.5 G6:.5 F#6:1 | F#6 D6 B6 | G6:1.5 F#6:.5 E6:1 | C6 E6 A6 | G6:1.5 E6:.5 C6:1 | D6 F#6 A6 |
            A6:1.5 F#6:.5 D6 C6
            """)
        .Melody(Horns with { Gain = 0.35f }, "G4:3 | F#4 | D4 | B3 | C4 | E4 | F#4 | A4")
        .Figure(Harps, "G3", "1:.5 3 4 5 4 3").Chords(Pad, "G3").Bass(Basses, "E2", "1:2 3:1")
        .Beat(BassDrum, 0.35f, "x... .... ....").Beat(Shaker, 0.3f, "o.o. x.o. x.o.").Beat(Tambourine, 0.15f, ".... x... x...")
        .Beat(Ting, 0.12f, "x... .... ....")
        .Strike(Cymbal, 0.1f));

    /// <summary>
    /// For a match: a march in D minor. It brightens into a trio in F, charges in G minor, holds its breath, and comes back a
    /// tone higher before it turns home.
    /// </summary>
    public static SoundClip March { get; } = Score.Piece(tempo: 116, beatsPerBar: 4, bars: 76, level: -17, loops: true, score => score
        .Section("Dm | Dm | Bb | C")
        .Marching().Bass(Kettles, "A1", "1:4").Beat(HiHat, 0.3f, "x.o.")

        .Section("Dm | Dm | Bb | C | Dm | F | Gm | A")
        .Melody(Horns, MarchQuestion).Marching().Chords(Pad with { Gain = 0.1f }, "F3").Beat(HiHat, 0.35f, "x.o.")

        .Section("Dm | Dm | Bb | C | Dm | F | Gm A | Dm")
        .Melody(Horns, MarchAnswer).Melody(Bugle with { Gain = 0.3f }, MarchAnswer).Melody(Descant, MarchAnswer, octaves: 1)
        .Marching().Chords(Pad, "F3").Beat(HiHat, 0.4f, "x.o.").Beat(Shaker, 0.25f, "o.x.").Strike(Cymbal, 0.15f)

        .Section("F | C | Dm | Am | Bb | F | Gm | C")
        .Melody(Lead, $"{TrioOpening} G5:3 r:1")
        .Melody(Horns with { Gain = 0.4f }, "C4:2 F4 | G4 E4 | D4 F4 | E4 C4 | D4 F4 | F4 A4 | Bb4 G4 | E4 G4")
        .Figure(Harps, "A3", "1:.5 2 3 4 5 4 3 2").Chords(Pad, "F3").Bass(Basses, "C2", "1:1.5 1:.5 3:1 1")
        .Beat(BassDrum, 0.6f, "x... ..o. x... ....").Beat(Tambourine, 0.3f, ".... x... .... x..o").Beat(Shaker, 0.3f, "o.x.")
        .Beat(Ting, 0.08f, "x... .... .... ....")
        .Strike(Cymbal, 0.18f)

        .Section("F | C | Dm | Am | Bb | F | Gm | D")
        .Melody(Bugle, $"{TrioOpening} A5:3 r:1", octaves: -1).Melody(Lead with { Gain = 0.45f }, $"{TrioOpening} A5:3 r:1")
        .Figure(Glock, "F5", "1:1 3 2 3").Figure(Plucks, "A3", "1:.5 2 3 2").Chords(Pad, "F3").Bass(Basses, "C2", "1:1.5 1:.5 3:1 1")
        .Beat(BassDrum, 0.7f, "x... ..o. x... ....").Beat(Snare, 0.35f, ".... x... .... x..o").Beat(Ride, 0.3f, "x...")
        .Strike(Cymbal, 0.2f)

        .Section("Gm | Eb | Bb | F | Gm | Eb | Cm D | Gm")
        .Melody(Bugle, Charge).Melody(Horns with { Gain = 0.5f }, Charge, octaves: -1)
        .Melody(Pad, "D4:4 | Eb4 | D4 | C4 | D4 | Eb4 | Eb4:2 D4 | D4:4")
        .Figure(Bows, "D3", "1:.5 3 2 3 1 3 2 3").Bass(Basses, "G1", "1:.5 1 3 1")
        .Beat(BassDrum, 0.7f, "x... x... x... x...").Beat(Snare, 0.4f, ".... x... .... x.oo").Beat(HiHat, 0.45f, "x.o.")
        .Beat(Ride, 0.25f, "x.o.")
        .Beat(OpenHat, 0.25f, ".... .... .... ..x.").Strike(Cymbal, 0.22f).Strike(Kettles.Instrument(98, 1), 0.5f)

        .Section("Bb | C | Dm | Dm | Bb | Gm | A | A")
        .Melody(Mallets, Breath).Melody(Glock with { Gain = 0.12f }, Breath, octaves: 1)
        .Melody(Kettles, "Bb1:4 | C2 | D2 | r | Bb1 | G2 | A2:2 A2 | A2:1 A2 A2:.5 A2 A2 A2")
        .Chords(Pad with { Gain = 0.22f }, "A3").Figure(Harps, "A3", "1:.5 2 3 4 5 4 3 2").Bass(Basses, "A1", "1:3 1:1")
        .Beat(Shaker, 0.3f, "x.oo").Beat(HiHat, 0.4f, "o.x.").Beat(Tambourine, 0.15f, ".... x... .... x...")
        .Beat(Snare, 0.25f, ".... .... .... o.oo").Beat(Ting, 0.1f, "x... .... .... .... .... .... .... ....")

        .Section("Em | C")
        .Melody(Bugle, "B4:.75 B4:.25 E5:1 G5 E5 | G5:.75 G5:.25 C6:2 r:1").Figure(Bows, "E3", "1:.5 3 2 3")
        .Bass(Kettles, "A1", "1:1").Beat(Snare, 0.3f, "x.o. x.o.").Beat(HiHat, 0.4f, "x.o.")

        .Section("Am | B")
        .Melody(Bugle, "A5:.75 G5:.25 E5:1 C5 E5 | D#5:1 F#5 B5:2").Figure(Bows, "E3", "1:.5 3 2 3")
        .Bass(Kettles, "A1", "1:.25").Beat(Snare, 0.4f, "xoxo").Beat(HiHat, 0.4f, "x.o.")

        .Section("Em | Em | C | D | Em | G | Am | B")
        .Melody(Horns, MarchQuestion, semitones: 2).Melody(Bugle with { Gain = 0.35f }, MarchQuestion, semitones: 2)
        .Melody(Descant, MarchQuestion, octaves: 1, semitones: 2)
        .Marching().Figure(Bows, "E3", "1:.5 3 2 3").Chords(Pad, "G3").Beat(HiHat, 0.45f, "x.o.").Strike(Cymbal, 0.25f)

        .Section("Em | Em | C | D | Em | G | Am B | Em")
        .Melody(Horns, MarchAnswer, semitones: 2).Melody(Bugle with { Gain = 0.4f }, MarchAnswer, semitones: 2)
        .Melody(Descant, MarchAnswer, octaves: 1, semitones: 2).Melody(Glock with { Gain = 0.12f }, MarchAnswer, octaves: 1, semitones: 2)
        .Marching().Figure(Bows, "E3", "1:.5 3 2 3").Chords(Pad, "G3").Beat(Ride, 0.3f, "x.o.")
        .Beat(OpenHat, 0.25f, ".... .... .... ..x.").Strike(Cymbal, 0.25f)

        .Section("C | Bb | A | A")
        .Melody(Bugle, "E5:2 G5 | F5:2 D5 | C#5:4 | E5:2 A4").Melody(Horns with { Gain = 0.5f }, "G4:2 E4 | F4:2 D4 | E4:4 | C#4:4")
        .Chords(Pad, "G3").Bass(Basses, "A1", "1:2 1").Melody(Kettles, "r:4 | r | A1:2 A1 | A1:.25 A1 A1 A1 A1 A1 A1 A1 A1:2")
        .Beat(BassDrum, 0.6f, "x... .... x... ....").Beat(Snare, 0.3f, ".... ..o. x... ..oo").Beat(HiHat, 0.35f, "x.o.")
        .Strike(Cymbal, 0.2f));

    /// <summary>
    /// Plays once: 20 beats at 126 a minute, about 9.5 seconds. The flute has the fanfare as
    /// written and the horns an octave lower, G4 becoming G3. In the last bar the bells run up in
    /// six steps of .25 and hold the seventh for 2.5, which fills the 4 beats.
    /// </summary>
    public static SoundClip Victory { get; } = Score.Piece(tempo: 126, beatsPerBar: 4, bars: 5, level: -17, loops: false, score => score
        .Section("C | F G | C Am | F G")
        .Melody(Horns, Fanfare, octaves: -1).Melody(Lead with { Gain = 0.45f }, Fanfare).Chords(Pad, "G3")
        .Figure(Harps, "C4", "1:.5 2 3 4").Bass(Basses, "C2", "1:1 3").Beat(BassDrum, 0.7f, "x... ....")
        .Beat(Snare, 0.4f, "x..o x... x.oo x...").Strike(Cymbal, 0.2f)

        .Section("C")
        .Melody(Horns, "C5:4").Melody(Descant, "C6:4").Chords(Horns with { Gain = 0.25f }, "C4").Chords(Pad, "G3")
        .Melody(Bells, "C5:.25 E5 G5 C6 E6 G6 C7:2.5").Bass(Basses, "C2", "1:4").Bass(Kettles, "C2", "1:4").Strike(Cymbal, 0.3f));

    /// <summary>The march's key, slowed to a lament.</summary>
    public static SoundClip Defeat { get; } = Score.Piece(tempo: 74, beatsPerBar: 4, bars: 4, level: -19, loops: false, score => score
        .Section("Dm | Bb Gm | Dm A")
        .Melody(Horns, "A4:1.5 G4:.5 F4:1 E4:.5 D4 | F4:1 D4 G4 Bb3 | A3 D4 E4 C#4").Chords(Pad, "D3").Figure(Harps, "D4", "r:.5 3 2 1")
        .Bass(Basses, "A1", "1:2").Beat(BassDrum, 0.6f, "x... ....").Beat(Snare, 0.2f, ".... ..oo x... ....")

        .Section("Dm")
        .Melody(Horns, "D4:4").Melody(Harps, "r:.5 A4 F4 D4:2.5").Chords(Pad, "D3").Bass(Basses, "A1", "1:4").Bass(Kettles, "A1", "1:4"));

    private static Score Marching(this Score score) => score
        .Figure(Plucks, "A3", "1:.5 1:.25 1 3:.5 2").Bass(Basses, "A1", "1:1 r:.5 1 3:1 1:.5 3")
        .Beat(BassDrum, 0.7f, "x... ....").Beat(Snare, 0.35f, "..o. x.oo ..o. x... ..o. x.oo o.oo x.o.");
}
