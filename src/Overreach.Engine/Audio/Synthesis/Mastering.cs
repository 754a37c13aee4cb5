namespace Overreach.Engine.Audio.Synthesis;

/// <summary>Lays rendered samples together and brings them to their level, so that no recipe has to mind its own.</summary>
static class Mastering
{
    const float LoudnessAtFullLevel = 0.3f;
    const float HighestPeak = 0.85f;
    const int LoudnessWindow = Waveform.SampleRate / 20;

    /// <summary>Adds samples from a place onwards. What runs over the end comes round to the start, as in a loop.</summary>
    public static void Add(float[] samples, float[] into, int start = 0, float gain = 1)
    {
        int place = start % into.Length;
        foreach (float sample in samples)
        {
            into[place] += sample * gain;
            place = place + 1 == into.Length ? 0 : place + 1;
        }
    }

    /// <summary>The strength of the loudest twentieth of a second, which is close to how loud it seems.</summary>
    public static float Loudness(float[] samples)
    {
        double energy = 0;
        double most = float.Epsilon;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    public static Waveform Finish(float level, params float[][] channels)
    {
        float peak = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        float gain = Math.Min(level * LoudnessAtFullLevel / channels.Max(Loudness), HighestPeak / peak);
        var finished = Array.ConvertAll(
            channels,
            channel => Array.ConvertAll(channel, sample => (short)(sample * gain * short.MaxValue))
        );
        return new(finished[0], finished[^1]);
    }
}
