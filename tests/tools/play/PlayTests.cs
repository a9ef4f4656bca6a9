/*
 * Runs the play command in this process and judges it by its exit code, its standard output and
 * the wave file it can write. The tests cover repeatable matches, refused arguments and the
 * volumes of a recording. All go through Run, which builds a new command each time and drops the
 * error stream.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Quarn.Engine.Audio;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class PlayTests
{
    [Fact]
    public void One_seed_gives_one_match_and_its_line_of_JSON()
    {
        string[] arguments = ["--mission", "Mission 0", "--difficulty", "0", "--seed", "7"];

        var (first, second) = (Run(arguments), Run(arguments));

        // The whole output is compared, so the state hash and the health must agree as well as the
        // result.
        Assert.Equal(first, second);
        var report = JsonNode.Parse(first.Output)!.AsObject();
        Assert.Equal(["result", "seconds", "hqHealth", "errors", "stateHash"], report.Select(field => field.Key));
        Assert.Equal((0, "win", 0), (first.ExitCode, (string?)report["result"], (int?)report["errors"]));
    }

    /// <summary>
    /// The second case names a real mission with a difficulty past the last, 2. The output stays
    /// empty because the refusal is no report.
    /// </summary>
    [Theory]
    [InlineData("Mission 99", "0")]
    [InlineData("Mission 1", "3")]
    public void A_match_that_does_not_exist_is_refused(string mission, string difficulty) =>
        Assert.Equal((1, ""), Run("--mission", mission, "--difficulty", difficulty));

    /// <summary>
    /// One seed gives one mix, so what the effects add is what the full recording has over the music alone. A lost match
    /// is short, and its enemies are heard firing over the music.
    /// </summary>
    [Fact]
    public void A_recording_has_its_music_and_effects_at_their_volumes()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The volumes also name the files, so the three recordings do not overwrite one
            // another.
            var (full, music, none) = (Record("1", "1"), Record("1", "0"), Record("0", "0"));

            Assert.Equal(full.Length, music.Length);
            // Taking one recording from the other works sample by sample, so both must have the
            // same length, checked just before, and come from the same seed.
            var effects = Loudness(full.Select((sample, i) => sample - music[i]));
            Assert.True(Loudness(music) > 0.02f, $"the music is {Loudness(music)}");
            Assert.True(effects > 0.01f, $"the effects are {effects}");
            Assert.All(none, sample => Assert.Equal(0, sample));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // It must be a whole wave file of floating-point samples.
        float[] Record(string musicVolume, string effectsVolume)
        {
            var file = Path.Combine(folder.FullName, $"{musicVolume}-{effectsVolume}.wav");
            var (exitCode, _) = Run(
                "--mission", "Mission 0", "--difficulty", "2", "--bot", "Idle", "--seed", "3",
                "--wav", file, "--music-volume", musicVolume, "--effects-volume", effectsVolume);
            Assert.Equal(0, exitCode);

            var bytes = File.ReadAllBytes(file);
            // Byte 20 of a wave file with this layout holds the format code, and 3 means
            // floating-point samples.
            var kind = (Encoding.ASCII.GetString(bytes, 0, 4), Encoding.ASCII.GetString(bytes, 8, 4), BitConverter.ToInt16(bytes, 20));
            Assert.Equal(("RIFF", "WAVE", 3), kind);
            // The header takes 46 bytes: 12 for RIFF, 26 for the format chunk and 8 for the head
            // of the data chunk. Its last four, from byte 42, give the length of the samples.
            Assert.Equal(bytes.Length - 46, BitConverter.ToInt32(bytes, 42));
            var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(46)).ToArray();
            // More than a minute of sound, counting a sample for each channel.
            Assert.True(samples.Length > 60 * Mixer.SampleRate * Mixer.Channels, $"{samples.Length} samples");
            return samples;
        }

        static float Loudness(IEnumerable<float> samples)
        {
            // This is the root of the mean square, so positive and negative samples do not cancel:
            // 0.3 and -0.3 give 0.3.
            var (sum, count) = (0d, 0);
            foreach (var sample in samples)
                (sum, count) = (sum + sample * sample, count + 1);
            return (float)Math.Sqrt(sum / count);
        }
    }

    private static (int ExitCode, string Output) Run(params string[] arguments)
    {
        var output = new StringWriter();
        var exitCode = new PlayCommand().Parse(arguments).Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });
        return (exitCode, output.ToString());
    }
}
