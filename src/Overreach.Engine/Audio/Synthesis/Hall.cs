namespace Overreach.Engine.Audio.Synthesis;

/// <summary>The reverb: echoes that dull as they bounce, smeared until no single one can be heard.</summary>
sealed class Hall
{
    public const float TailSeconds = 1.4f;

    const float Feedback = 0.8f;
    const float Dullness = 0.35f;
    const float Smear = 0.5f;
    const float WetGain = 0.12f;

    // In samples, and without common factors, so that no pitch rings more than another.
    static readonly int[] EchoDelays = [1123, 1277, 1361, 1493, 1619, 1747];
    static readonly int[] SmearDelays = [557, 337, 223];

    readonly float[][] _echoes;
    readonly float[][] _smears;
    readonly float[] _dulled = new float[EchoDelays.Length];
    int _clock;

    Hall(int spread)
    {
        _echoes = Array.ConvertAll(EchoDelays, delay => new float[delay + spread]);
        _smears = Array.ConvertAll(SmearDelays, delay => new float[delay + spread]);
    }

    /// <param name="loops">The end echoes into the beginning.</param>
    /// <param name="spread">Samples added to every delay. Two sides with different ones sound wide.</param>
    public static void Add(float[] samples, float amount, bool loops, int spread = 0)
    {
        if (amount <= 0)
            return;
        var hall = new Hall(spread);
        int leadIn = loops ? Math.Min(samples.Length, Waveform.SamplesIn(TailSeconds)) : 0;
        foreach (float sample in samples.AsSpan(samples.Length - leadIn))
            hall.Answer(sample);
        foreach (ref float sample in samples.AsSpan())
            sample += hall.Answer(sample) * amount * WetGain;
    }

    float Answer(float dry)
    {
        float wet = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            ref float delayed = ref _echoes[i][_clock % _echoes[i].Length];
            wet += delayed;
            _dulled[i] = float.Lerp(delayed, _dulled[i], Dullness);
            delayed = dry + _dulled[i] * Feedback;
        }
        foreach (float[] line in _smears)
        {
            ref float delayed = ref line[_clock % line.Length];
            float entering = wet + delayed * Smear;
            wet = delayed - entering * Smear;
            delayed = entering;
        }
        _clock++;
        return wet;
    }
}
