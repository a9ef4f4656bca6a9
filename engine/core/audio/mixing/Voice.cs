namespace Quarn.Engine.Audio;

/// <summary>One clip being played.</summary>
internal struct Voice(SoundEvent source, SoundBus bus, SoundClip clip, float pitch = 1, float pan = 0, float delay = 0)
{
    // In frames of the clip; below zero while it waits.
    private double _position = -delay * Mixer.SampleRate;
    private float _fade = 1;
    private float _fadePerFrame;
    private float? _gain;

    public readonly SoundEvent Event => source;

    public readonly SoundBus Bus => bus;

    public readonly SoundClip Clip => clip;

    public bool IsHeld { get; set; }

    public readonly bool IsFading => _fadePerFrame > 0;

    public readonly bool HasEnded => _fade <= 0 || _position >= clip.Frames;

    /// <summary>A voice that is not being heard ends at once.</summary>
    public void FadeOut(float seconds)
    {
        _fadePerFrame = MathF.Max(_fadePerFrame, 1 / MathF.Max(1, seconds * Mixer.SampleRate));
        if (IsHeld || _position <= 0)
            _fade = 0;
    }

    public void Skip(float frames)
    {
        if (!IsHeld)
            Move(frames);
    }

    public void AddTo(Span<float> block, float volume)
    {
        // A clip that is still being synthesised starts when it is there.
        if (clip.Samples is not { } samples || IsHeld && _gain is null or 0)
            return;

        // Any change of gain is spread over the block, or it would click.
        var frames = block.Length / Mixer.Channels;
        var target = IsHeld ? 0 : volume * MathF.Max(0, _fade - _fadePerFrame * frames);
        var gain = _gain ?? target;
        var step = (target - gain) / frames;
        var (left, right) = (MathF.Min(1, 1 - pan) / SoundClip.FullScale, MathF.Min(1, 1 + pan) / SoundClip.FullScale);

        for (var frame = 0; frame < frames && (gain > 0 || step > 0); frame++, gain += step)
        {
            var place = _position + frame * (double)pitch;
            if (place >= clip.Frames && clip.Loops)
                place -= clip.Frames;
            if (place < 0 || place >= clip.Frames)
                continue;

            var (index, share) = ((int)place * Mixer.Channels, (float)(place - (int)place));
            block[2 * frame] += float.Lerp(samples[index], samples[index + 2], share) * gain * left;
            block[2 * frame + 1] += float.Lerp(samples[index + 1], samples[index + 3], share) * gain * right;
        }

        _gain = target;
        Move(frames);
    }

    private void Move(float frames)
    {
        _fade -= _fadePerFrame * frames;
        _position += frames * (double)pitch;
        if (clip.Loops && _position > 0)
            _position %= clip.Frames;
    }
}
