using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>A mix written down as it is heard, in floating-point samples, so that a peak over full scale would show.</summary>
public sealed class WaveFile : IDisposable
{
    // A format chunk of 18 bytes, as one for floating-point samples must be, ends in a size of 0 for what follows it.
    private const int HeaderLength = 46;
    private const short FloatingPoint = 3;

    private readonly FileStream _file;
    private long _bytes;

    public WaveFile(FileInfo file)
    {
        _file = file.Create();
        _file.Write(new byte[HeaderLength]);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        if (!BitConverter.IsLittleEndian)
            throw new PlatformNotSupportedException("A wave file is written only on a little-endian machine.");

        _file.Write(MemoryMarshal.AsBytes(samples));
        _bytes += samples.Length * sizeof(float);
    }

    public void Dispose()
    {
        var header = new byte[HeaderLength];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(_bytes + HeaderLength - 8));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 18);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], FloatingPoint);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Mixer.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Mixer.SampleRate * Mixer.Channels * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Mixer.Channels * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 8 * sizeof(float));
        "data"u8.CopyTo(span[38..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[42..], (uint)_bytes);

        _file.Position = 0;
        _file.Write(header);
        _file.Dispose();
    }
}
