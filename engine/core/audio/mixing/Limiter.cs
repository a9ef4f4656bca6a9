namespace Quarn.Engine.Audio;

/// <summary>Keeps the mix under a ceiling. It runs one block behind, so it has turned down smoothly by the time a peak comes.</summary>
internal sealed class Limiter(int blockLength)
{
    private const float Ceiling = 0.9f;
    private const float RecoveryPerBlock = 0.012f;

    private readonly float[] _delayed = new float[blockLength];
    private float _gain = 1;

    /// <summary>Takes a block, and puts the one before in its place.</summary>
    public void Exchange(Span<float> block)
    {
        var peak = MathF.Max(Ceiling, MathF.Max(Mixer.PeakOf(block), Mixer.PeakOf(_delayed)));
        var target = MathF.Min(Ceiling / peak, float.Lerp(_gain, 1, RecoveryPerBlock));

        for (var i = 0; i < block.Length; i++)
            (block[i], _delayed[i]) = (_delayed[i] * float.Lerp(_gain, target, i / (float)block.Length), block[i]);

        _gain = target;
    }
}
