using Overreach.Engine.Audio;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>Plays a sound once.</summary>
public sealed class SoundFeedback : Feedback
{
    public Sound? Sound;
    public float Volume = 1;
    public Between Pitch = 1;

    /// <summary>The sound's own when none is named.</summary>
    public SoundTrack? Track;

    protected override void Begin()
    {
        if (Sound != null)
            SoundManager.Play(Sound, Volume, Pitch.Draw(), Track);
    }
}
