namespace Overreach.Engine.Audio.Synthesis;

/// <summary>The reverb: echoes that dull as they bounce, smeared until no single one can be heard.</summary>
static class Hall
{
    public const float TailSeconds = 1.4f;

    const float Feedback = 0.8f;
    const float Dullness = 0.35f;
    const float Smear = 0.5f;
    const float WetGain = 0.12f;

    // In samples, and without common factors, so that no pitch rings more than another.
    [Lasting]
    static readonly int[] EchoDelays = [1123, 1277, 1361, 1493, 1619, 1747];

    [Lasting]
    static readonly int[] SmearDelays = [557, 337, 223];

    /// <param name="loops">The end echoes into the beginning.</param>
    /// <param name="spread">Samples added to every delay. Two sides with different ones sound wide.</param>
    public static void Add(float[] samples, float amount, bool loops, int spread = 0)
    {
        if (amount <= 0)
            return;
        int leadIn = loops ? Math.Min(samples.Length, Waveform.SamplesIn(TailSeconds)) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - leadIn), .. samples];
        var wet = new float[dry.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(dry, wet, delay + spread);
        foreach (int delay in SmearDelays)
            SmearEchoes(wet, delay + spread);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i + leadIn] * amount * WetGain;
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0, place = 0; i < dry.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            wet[i] += line[place];
            dulled = float.Lerp(line[place], dulled, Dullness);
            line[place] = dry[i] + dulled * Feedback;
        }
    }

    static void SmearEchoes(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, place = 0; i < wet.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            float entering = wet[i] + line[place] * Smear;
            wet[i] = line[place] - entering * Smear;
            line[place] = entering;
        }
    }
}
