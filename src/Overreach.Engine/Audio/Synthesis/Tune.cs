/*
 * Mixes the parts of a tune into a stereo waveform as long as its chords. Render has each part
 * play alone into a shared buffer, levels it, pans it into both sides, and then adds the hall and
 * the final gain. Check has to pass first, because Length and Render rely on chords, instruments
 * and patterns being there.
 */
namespace Overreach.Engine.Audio.Synthesis;

/// <summary>A piece of music: parts played over a row of chords, which also sets its length.</summary>
public sealed class Tune : Sound, IContentCheck
{
    const float SecondsPerMinute = 60;
    const int StereoSpread = 29;

    /// <summary>Beats a minute.</summary>
    public float Tempo = 120;

    public int BeatsPerBar = 4;

    /// <summary>The last notes and their echoes ring on into the first bar, so the seam cannot be heard.</summary>
    public bool Loops = true;

    public Chords? Chords;
    public List<TunePart> Parts = [];

    public Tune() => Track = SoundTrack.Music;

    public override float Length => Chords!.BarCount * BarSeconds;

    internal float BarSeconds => BeatsPerBar * SecondsPerMinute / Tempo;

    public IEnumerable<string> Check()
    {
        if (
            Chords == null
            || Parts.Count == 0
            || Parts.Any(part => part.Instrument is not { Tones.Count: > 0 } || part.Play == null)
        )
        {
            yield return "a tune needs chords and parts, each with an instrument and something to play";
            yield break;
        }
        foreach (var (index, part) in Parts.Index())
        {
            // With 12 bars of chords, a part from bar 5 with no end has 12 - 5 + 1 = 8 bars, which
            // a pattern of 4 fits and one of 3 does not.
            int bars = Math.Min(part.To, Chords.BarCount) - part.From + 1;
            if (part.From < 1 || bars < 1 || bars % part.Play!.BarCount != 0)
                yield return $"part {index + 1} has {part.Play!.BarCount} bars; expected them to fit evenly into {bars}";
        }
    }

    protected override Waveform Render()
    {
        int count = Waveform.SamplesIn(Length + (Loops ? 0 : 2 * Hall.TailSeconds));
        var (left, right, solo) = (new float[count], new float[count], new float[count]);
        foreach (var part in Parts)
        {
            Array.Clear(solo);
            part.AddTo(solo, this);
            // Dividing by its own loudness makes Gain comparable between parts. Loudness stays
            // above 0 even for silence, so a silent part adds zeros and not NaN.
            float gain = part.Gain / Mastering.Loudness(solo);
            // The squares of both factors add up to 2, which keeps the power even across the pan.
            // Pan must lie within -1 to 1, or a root becomes NaN.
            Mastering.Add(solo, left, gain: gain * MathF.Sqrt(1 - part.Pan));
            Mastering.Add(solo, right, gain: gain * MathF.Sqrt(1 + part.Pan));
        }
        Hall.Add(left, Reverb, Loops);
        Hall.Add(right, Reverb, Loops, StereoSpread);
        return Mastering.Finish(Level, left, right);
    }
}
