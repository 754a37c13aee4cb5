namespace Overreach.Engine.Audio.Synthesis;

/// <summary>The tones that sound for each note of a part.</summary>
public sealed class Instrument : DataAsset
{
    public List<Tone> Tones = [];
}

/// <summary>One player of a tune. Its pattern repeats from its first bar to its last.</summary>
public sealed class TunePart
{
    // A little air between notes, and enough of a nudge that a note on a chord change takes the new chord.
    const float Legato = 0.92f;
    const float Nudge = 0.001f;

    public Instrument? Instrument;
    public Pattern? Play;

    /// <summary>Loudness beside the other parts, whatever the instrument.</summary>
    public float Gain = 1;

    public float Pan;

    /// <summary>The octave in which chord degrees are played.</summary>
    public int Octave = 4;

    public int Transpose;

    /// <summary>The first bar it plays, counted from 1.</summary>
    public int From = 1;

    /// <summary>The last bar it plays. Left out, the tune's last.</summary>
    public int To = int.MaxValue;

    internal void AddTo(float[] samples, Tune tune)
    {
        // A part plays the same few notes over and over.
        var rendered = new Dictionary<(float, float), float[]>();
        int end = Math.Min(To, tune.Chords!.BarCount);
        for (int firstBar = From - 1; firstBar < end; firstBar += Play!.BarCount)
        {
            foreach (var stroke in Play!.Strokes.TakeWhile(stroke => firstBar + stroke.Start < end))
            {
                float time = firstBar + stroke.Start;
                float length = stroke.Length * tune.BarSeconds * Legato;
                foreach (float pitch in Pitches(stroke, tune.Chords, time + Nudge))
                {
                    if (!rendered.TryGetValue((pitch, length), out var note))
                        rendered[(pitch, length)] = note = TonePlayer.Render(
                            Instrument!.Tones,
                            pitch,
                            noteLength: length
                        );
                    Mastering.Add(note, samples, Waveform.SamplesIn(time * tune.BarSeconds), stroke.Gain);
                }
            }
        }
    }

    IEnumerable<float> Pitches(Stroke stroke, Chords chords, float time)
    {
        if (stroke.Note is not int note)
            return [1];
        var notes = stroke.Degrees?.Select(degree =>
            Notes.InOctave(chords.Semitone(time, degree - '0'), Octave) + note
        );
        return (notes ?? [note]).Select(each => Notes.Hertz(each + Transpose));
    }
}
