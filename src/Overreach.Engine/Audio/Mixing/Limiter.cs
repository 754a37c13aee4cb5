namespace Overreach.Engine.Audio.Mixing;

/// <summary>
/// Keeps the mix under a ceiling without distorting it. It holds one block back, which lets it turn the volume down
/// smoothly before a peak arrives.
/// </summary>
sealed class Limiter(int blockLength)
{
    const float Ceiling = 0.9f;
    const float RecoveryPerBlock = 0.01f;

    readonly float[] _held = new float[blockLength];
    float _heldLimit = 1;
    float _gain = 1;

    /// <summary>Takes a block and leaves the one before it, limited, in its place.</summary>
    public void Pass(Span<float> block)
    {
        float peak = Ceiling;
        foreach (float sample in block)
            peak = Math.Max(peak, Math.Abs(sample));
        float limit = Ceiling / peak;
        float nextGain = Math.Min(float.Lerp(_gain, 1, RecoveryPerBlock), Math.Min(_heldLimit, limit));

        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, nextGain, (float)i / block.Length), block[i]);
        _gain = nextGain;
        _heldLimit = limit;
    }
}
