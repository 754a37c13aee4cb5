namespace Overreach.Engine.Audio;

/// <summary>
/// Anything that can be played. Its samples are made on a worker thread when a mixer first wants them, so loading a
/// sound costs nothing and a game without speakers never makes any.
/// </summary>
public abstract class Sound : DataAsset
{
    /// <summary>How loud its loudest moment is: about 0.2 for a footstep, 0.8 for an explosion.</summary>
    public float Level = 0.5f;

    /// <summary>How much of a stone hall is heard around it, 0 to 1.</summary>
    public float Reverb;

    /// <summary>Semitones by which each playing may stray, so that a run of hits does not sound like a machine.</summary>
    public float Vary;

    /// <summary>The track it plays on unless the caller picks another.</summary>
    public SoundTrack Track = SoundTrack.Sfx;

    Task<Waveform>? _samples;

    /// <summary>In seconds, without the reverb's tail.</summary>
    public abstract float Length { get; }

    public Task<Waveform> Samples => _samples ??= Task.Run(RenderOrSilence);

    protected abstract Waveform Render();

    Waveform RenderOrSilence()
    {
        try
        {
            return Render();
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
            return new([0], [0]);
        }
    }
}
