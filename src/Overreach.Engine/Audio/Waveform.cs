namespace Overreach.Engine.Audio;

/// <summary>The rendered samples of a sound. A mono sound has the same array on both sides.</summary>
public sealed record Waveform(short[] Left, short[] Right)
{
    public const int SampleRate = 44100;

    public int Length => Left.Length;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
