/*
 * Mixes the voices in blocks of 128 frames and hands them out in whatever amounts Read is asked
 * for. Voices and parameters change under the lock, and MixBlock takes the same lock, so a change
 * is heard from the next block mixed. The limiter gives back the block before, so sound comes 128
 * frames late and the first block is silent. Read keeps its place without the lock, so it takes
 * one caller at a time.
 */
using System.Runtime.InteropServices;

namespace Quarn.Engine.Audio;

/// <summary>Sums the voices. It is the one part of a host that another thread, the audio device's, may call.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BlockLength = 128 * Channels;
    private const float ReplacedVoiceFade = 0.04f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<SoundParameter, float> _parameters = [];
    private readonly Limiter _limiter = new(BlockLength);
    private readonly float[] _block = new float[BlockLength];
    /// <summary>
    /// Starts at the block's end, so the first Read mixes before it copies.
    /// </summary>
    private int _taken = BlockLength;

    internal Mixer()
    {
    }

    internal int VoiceCount => Count(0, static (_, _) => true);

    /// <summary>
    /// Voice is a struct, so loops that change one take it by ref from this span. The list must not
    /// change size meanwhile, so RemoveEnded waits until after them.
    /// </summary>
    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }

    /// <summary>Fills a buffer with what is heard next, left and right in turn.</summary>
    public void Read(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (_taken == BlockLength)
                MixBlock();

            // A first call for 600 samples copies 256, 256 and 88, and the next goes on from 88.
            var count = Math.Min(output.Length, BlockLength - _taken);
            _block.AsSpan(_taken, count).CopyTo(output);
            _taken += count;
            output = output[count..];
        }
    }

    internal void Skip(float seconds)
    {
        using var scope = _lock.EnterScope();
        foreach (ref var voice in Voices)
            voice.Skip(seconds * SampleRate);

        RemoveEnded();
    }

    internal float GetParameter(SoundParameter parameter)
    {
        using var scope = _lock.EnterScope();
        return _parameters.GetValueOrDefault(parameter, 1);
    }

    internal void SetParameter(SoundParameter parameter, float value)
    {
        using var scope = _lock.EnterScope();
        _parameters[parameter] = value;
    }

    /// <param name="limit">How many voices of the clips that are alike may sound at once.</param>
    internal void Start(in Voice voice, int limit, SoundClip[] alike)
    {
        using var scope = _lock.EnterScope();
        // A voice that fades here no longer counts in the check of the bus below.
        MakeRoom(alike, static (other, clips) => Array.IndexOf(clips, other.Clip) >= 0, limit);
        MakeRoom(voice.Bus, static (other, bus) => other.Bus == bus, voice.Bus.VoiceLimit);
        _voices.Add(voice);
    }

    /// <summary>Voices that are fading out do not count.</summary>
    internal int Count<T>(T argument, Func<Voice, T, bool> matches)
    {
        using var scope = _lock.EnterScope();
        var count = 0;
        foreach (var voice in Voices)
            count += !voice.IsFading && matches(voice, argument) ? 1 : 0;

        return count;
    }

    internal void FadeOut<T>(T argument, Func<Voice, T, bool> matches, float seconds)
    {
        using var scope = _lock.EnterScope();
        foreach (ref var voice in Voices)
        {
            if (matches(voice, argument))
                voice.FadeOut(seconds);
        }

        RemoveEnded();
    }

    internal void Hold(SoundBus bus, bool isHeld)
    {
        using var scope = _lock.EnterScope();
        foreach (ref var voice in Voices)
        {
            // A held voice stops moving once silent, so a fading one would never end.
            if (voice.Bus == bus && !voice.IsFading)
                voice.IsHeld = isHeld;
        }
    }

    // The oldest voice goes, as it has died away the most. A loop would be missed, so it stays.
    private void MakeRoom<T>(T argument, Func<Voice, T, bool> matches, int limit)
    {
        // With a limit of 2 and 2 sounding, one fades and the new one replaces it; if only loops
        // match, none fades and the limit is passed. Count enters the lock again, which the same
        // thread may do.
        if (Count(argument, matches) < limit)
            return;

        foreach (ref var voice in Voices)
        {
            if (voice is { IsFading: false, Clip.Loops: false } && matches(voice, argument))
            {
                voice.FadeOut(ReplacedVoiceFade);
                return;
            }
        }
    }

    private void MixBlock()
    {
        using var scope = _lock.EnterScope();
        Array.Clear(_block);
        foreach (ref var voice in Voices)
        {
            // Squared, half the volume sounds about half as loud.
            var volume = Scalar.Clamp01(_parameters.GetValueOrDefault(voice.Bus.Volume, 1));
            voice.AddTo(_block, volume * volume);
        }

        RemoveEnded();
        _limiter.Exchange(_block);
        _taken = 0;
    }

    /// <summary>
    /// RemoveAll keeps the others in order, oldest first, as MakeRoom needs.
    /// </summary>
    private void RemoveEnded() => _voices.RemoveAll(static voice => voice.HasEnded);
}
