using Overreach.Engine.Scenes;

namespace Overreach.Engine.Audio;

/// <summary>Plays one sound at a time for its object: a stage's music, a pickup's chime, the beat of wings.</summary>
public sealed class SoundSource : Component
{
    public Sound? Clip;
    public bool Loop;
    public bool PlayOnEnable = true;

    // A change wakes the source, which tells its voice at the end of the frame.
    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = value;
            Doze(false);
        }
    } = 1;

    [Authored]
    public float Pitch
    {
        get;
        set
        {
            field = value;
            Doze(false);
        }
    } = 1;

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
        Doze(false);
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

    // Only a looping effect follows the clock, falling silent behind the pause; any other voice changes only when
    // Volume or Pitch does, which wakes the source. So the rest doze, and a crowd's chimes cost nothing.
    protected override void OnAfterFrame()
    {
        if (_voice != 0 && _sent != Wanted)
        {
            _sent = Wanted;
            SoundManager.Adjust(_voice, _sent.Volume, _sent.Pitch);
        }
        if (_voice == 0 || !_pausesWithGame)
            Doze(true);
    }

    protected override void OnDisabled()
    {
        // A single playing rings out: a pickup is back in its pool long before its chime is over.
        if (_looping)
            Stop();
        _voice = 0;
    }
}
