using Overreach.Engine.Scenes;

namespace Overreach.Engine.Audio;

/// <summary>Plays one sound at a time for its object: a stage's music, a pickup's chime, the beat of wings.</summary>
public sealed class SoundSource : Component
{
    public Sound? Clip;
    public bool Loop;
    public bool PlayOnEnable = true;
    public float Volume = 1;
    public float Pitch = 1;

    int _voice;
    bool _looping;
    bool _pausesWithGame;
    (float Volume, float Pitch) _sent;

    // Wings do not beat behind the pause menu, but the music goes on.
    (float Volume, float Pitch) Wanted => (_pausesWithGame && Time.Scale == 0 ? 0 : Volume, Pitch);

    /// <summary>Starts the clip from its beginning, in place of what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;
        _looping = Loop;
        _pausesWithGame = Loop && Clip.Track == SoundTrack.Sfx;
        _sent = Wanted;
        _voice = SoundManager.Start(Clip, track: null, _sent.Volume, _sent.Pitch, pan: 0, Loop);
    }

    public void Stop()
    {
        if (_voice != 0)
            SoundManager.Stop(_voice);
        _voice = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAfterFrame()
    {
        if (_voice == 0 || _sent == Wanted)
            return;
        _sent = Wanted;
        SoundManager.Adjust(_voice, _sent.Volume, _sent.Pitch);
    }

    protected override void OnDisabled()
    {
        // A single playing rings out: a pickup is back in its pool long before its chime is over.
        if (_looping)
            Stop();
        _voice = 0;
    }
}
