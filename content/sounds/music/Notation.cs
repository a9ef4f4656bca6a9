using System.Globalization;
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>Gives the tones of one note.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>
/// Reads music from text, as in "C4:1.5 F#4:.5 Bb4 r:1 | ...". After the colon comes the length in beats, which holds
/// until the next one; "r" is a rest. Pitches are counted in semitones, with 69 for A4.
/// </summary>
public static class Notation
{
    public static float HertzOf(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static int PitchOf(string note) => ClassOf(note, out var octave) + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>Root, third and fifth of a chord such as "Bb" or "F#m", in semitones above C.</summary>
    public static int[] ChordOf(string name) =>
        ClassOf(name, out var kind) is var root && kind == "m" ? [root, root + 3, root + 7] : [root, root + 4, root + 7];

    /// <summary>Everything but the rests, with its place and length in beats.</summary>
    public static List<(string Symbol, float Beat, float Beats)> Read(string text, out float length, int? beatsPerBar = null)
    {
        var (symbols, beats) = (new List<(string, float, float)>(), 1f);
        length = 0;
        foreach (var (index, bar) in text.Split('|').Index())
        {
            foreach (var word in bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                beats = word is [_, var written] ? float.Parse(written, CultureInfo.InvariantCulture) : beats;
                if (word[0] != "r")
                    symbols.Add((word[0], length, beats));

                length += beats;
            }

            if (beatsPerBar is { } full && length != (index + 1) * full)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {full} beats.");
        }

        return symbols;
    }

    /// <summary>A few notes on their own, for a jingle.</summary>
    public static Tone[] Play(this Instrument instrument, string notes, float secondsPerBeat, float gain = 1) =>
    [
        .. from note in Read(notes, out _)
           from tone in instrument(HertzOf(PitchOf(note.Symbol)), note.Beats * secondsPerBeat)
           select tone.After(note.Beat * secondsPerBeat).Times(gain),
    ];

    private static int ClassOf(string name, out string rest)
    {
        var shift = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return "C.D.EF.G.A.B".IndexOf(name[0]) + shift;
    }
}
