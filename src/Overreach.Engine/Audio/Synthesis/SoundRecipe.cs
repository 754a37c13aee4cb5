namespace Overreach.Engine.Audio.Synthesis;

/// <summary>A sound effect, made of a few tones.</summary>
public sealed class SoundRecipe : Sound, IContentCheck
{
    public List<Tone> Tones = [];

    /// <summary>Semitones up or down. With <see cref="Stretch"/>, it makes a family out of one recipe.</summary>
    public float Transpose;

    public float Stretch = 1;

    /// <summary>For a sound that is played as a loop: the seconds after which it comes round.</summary>
    public float Period;

    public override float Length => Period > 0 ? Period : Tones.Max(tone => tone.End) * Stretch;

    public IEnumerable<string> Check()
    {
        if (Tones.Count == 0 || Tones.Any(tone => tone.Length <= 0))
            yield return "a sound needs tones, each with a length above 0";
    }

    protected override Waveform Render()
    {
        bool loops = Period > 0;
        var samples = new float[Waveform.SamplesIn(Length + (Reverb > 0 && !loops ? Hall.TailSeconds : 0))];
        Mastering.Add(TonePlayer.Render(Tones, Notes.Ratio(Transpose), Stretch), samples);
        Hall.Add(samples, Reverb, loops);
        return Mastering.Finish(Level, samples);
    }
}
