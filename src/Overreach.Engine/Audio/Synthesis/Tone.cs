namespace Overreach.Engine.Audio.Synthesis;

/// <summary>What a tone's oscillator puts out.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How far and how often something swings, written [depth, rate].</summary>
public readonly record struct Swing(float Depth, float Rate);

/// <summary>One layer of a sound or an instrument: an oscillator, its filters and its envelope. Times are in seconds.</summary>
public sealed class Tone
{
    public Wave Wave;

    /// <summary>In hertz. In an instrument, a multiple of the note played.</summary>
    public Glide Pitch = new(1);

    public float Gain = 1;

    /// <summary>When it starts.</summary>
    public float At;

    /// <summary>An instrument's tone may leave this out, and then lasts as long as the note.</summary>
    public float Length;

    public float Attack = 0.002f;

    /// <summary>How it dies away over its length: 0 holds, 1 fades evenly, more is a sharper pluck.</summary>
    public float Decay = 2;

    /// <summary>The fade that follows its length.</summary>
    public float Release = 0.01f;

    /// <summary>It is played once for each of these, shifted by that many semitones and <see cref="Every"/> apart.</summary>
    public List<float> Steps = [0];

    public float Every = 0.08f;

    /// <summary>Depth in semitones, rate in hertz.</summary>
    public Swing Vibrato;

    /// <summary>Depth from 0 to 1, rate in hertz.</summary>
    public Swing Tremolo;

    /// <summary>Overtones that fade with the tone. The rate is a multiple of the pitch: whole for wood, odd for metal.</summary>
    public Swing Ring;

    public Glide? LowPass;
    public Glide? HighPass;
    public Glide? BandPass;
    public float Resonance = 0.8f;
    public Vowels? Vowels;

    /// <summary>Overdrive, for weight and grit.</summary>
    public float Drive;

    internal float End => At + (Steps.Count - 1) * Every + Length + Release;
}
