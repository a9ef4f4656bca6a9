using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>An instrument's place in the band.</summary>
public readonly record struct Player(Instrument Instrument, float Gain, float Pan = 0);

/// <summary>
/// A piece being written, section by section. A section is its chords; the lines added after it start with it, and its
/// accompaniments repeat a figure over those chords. In a figure, 1 is the chord's lowest note, 2 the next, and so on upwards.
/// </summary>
public sealed class Score
{
    private static readonly Reverb Hall = new(0.55f, 1.8f);

    // The band plays in the open, over a battle: its edge must carry.
    private static readonly Shelf Brightness = new(2500, 4);

    private readonly List<Tone> _tones = [];
    private readonly RandomSource _touch = new(1);
    private readonly float _secondsPerBeat;
    private readonly int _beatsPerBar;
    private string[][] _chords = [];
    private int _firstBar;

    private Score(float tempo, int beatsPerBar) => (_secondsPerBeat, _beatsPerBar) = (60 / tempo, beatsPerBar);

    private int SectionBeats => _chords.Length * _beatsPerBar;

    public static SoundClip Piece(float tempo, int beatsPerBar, int bars, float level, bool loops, Action<Score> compose)
    {
        var seconds = bars * beatsPerBar * 60 / tempo + (loops ? 0 : Hall.Seconds);
        return new SoundClip(seconds, level, Write) { Loops = loops, Reverb = Hall, Treble = Brightness };

        IEnumerable<Tone> Write()
        {
            var score = new Score(tempo, beatsPerBar);
            compose(score);
            var written = score._firstBar + score._chords.Length;
            return written == bars ? score._tones : throw new FormatException($"A piece of {bars} bars has {written}.");
        }
    }

    /// <summary>Begins the next section. The chords of one bar share it evenly.</summary>
    public Score Section(string chords)
    {
        _firstBar += _chords.Length;
        _chords = [.. chords.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return this;
    }

    /// <param name="semitones">How far it is moved up, as when a tune comes back in another key.</param>
    public Score Melody(Player player, string notes, int octaves = 0, int semitones = 0)
    {
        foreach (var (note, beat, beats) in Notation.Read(notes, out _, _beatsPerBar))
            Note(player, Notation.PitchOf(note) + 12 * octaves + semitones, beat, beats);

        return this;
    }

    /// <summary>Holds each chord, in whichever inversion lies closest above a note, so that the voices move by small steps.</summary>
    public Score Chords(Player player, string lowest)
    {
        foreach (var (bar, chords) in _chords.Index())
        {
            var beats = _beatsPerBar / (float)chords.Length;
            foreach (var (index, chord) in chords.Index())
                Array.ForEach(Close(chord, lowest), pitch => Note(player, pitch, bar * _beatsPerBar + index * beats, beats));
        }

        return this;
    }

    /// <summary>A figure on the same inversions as <see cref="Chords"/>. Several digits sound together.</summary>
    public Score Figure(Player player, string lowest, string figure) => Repeat(player, figure, chord => Close(chord, lowest));

    /// <summary>A figure in which 1 is always the root, and 0 the fifth below it.</summary>
    public Score Bass(Player player, string lowest, string figure) => Repeat(player, figure, chord =>
    {
        var notes = Notation.ChordOf(chord);
        return [.. notes.Select(note => note + Above(notes[0], lowest) - notes[0])];
    });

    /// <summary>Repeats four steps to the beat: "x" is a stroke, "o" a light one and "." none. Spaces are for the eye.</summary>
    public Score Beat(Tone[] drum, float gain, string steps)
    {
        steps = steps.Replace(" ", "");
        for (var step = 0; step < SectionBeats * 4; step++)
        {
            if (steps[step % steps.Length] is not '.' and var stroke)
                Add(drum, step / 4f, stroke == 'x' ? gain : gain * 0.4f, pan: 0);
        }

        return this;
    }

    /// <summary>One stroke as the section begins.</summary>
    public Score Strike(Tone[] drum, float gain) => Beat(drum, gain, "x".PadRight(SectionBeats * 4, '.'));

    private static int Above(int pitchClass, string lowest)
    {
        var floor = Notation.PitchOf(lowest);
        return floor + (int)Scalar.Wrap(pitchClass - floor, 12);
    }

    private static int[] Close(string chord, string lowest) => [.. Notation.ChordOf(chord).Select(note => Above(note, lowest)).Order()];

    private Score Repeat(Player player, string figure, Func<string, int[]> voicing)
    {
        var notes = Notation.Read(figure, out var length);
        for (var start = 0f; start < SectionBeats; start += length)
        {
            foreach (var (digits, beat, beats) in notes.Where(note => start + note.Beat < SectionBeats))
            {
                var bars = (start + beat) / _beatsPerBar;
                var chords = _chords[(int)bars];
                var chord = voicing(chords[(int)(bars % 1 * chords.Length)]);
                foreach (var step in digits.Select(digit => digit - '0' + 2))
                    Note(player, chord[step % 3] + 12 * (step / 3 - 1), start + beat, beats);
            }
        }

        return this;
    }

    private void Note(Player player, int pitch, float beat, float beats) =>
        Add(player.Instrument(Notation.HertzOf(pitch), beats * _secondsPerBeat), beat, player.Gain, player.Pan);

    // No two notes are played quite alike, and those off the beat more lightly.
    private void Add(Tone[] tones, float beat, float gain, float pan)
    {
        var start = (_firstBar * _beatsPerBar + beat) * _secondsPerBeat + _touch.Range(0, 0.006f);
        gain *= _touch.Range(0.9f, 1f) * (beat % 1 == 0 ? 1 : 0.85f);
        _tones.AddRange(tones.Select(tone => tone.After(start).Times(gain).Panned(pan)));
    }
}
