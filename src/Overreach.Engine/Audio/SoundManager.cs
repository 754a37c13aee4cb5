namespace Overreach.Engine.Audio;

/// <summary>Plays sounds and sets the tracks' volumes, by collecting the frame's sound commands.</summary>
public static class SoundManager
{
    // Sounds on screen keep their full volume; beyond it they fade, but never to nothing.
    const float FullVolumeDistance = 18;
    const float FarVolume = 0.25f;
    const float WidestPan = 0.6f;

    static List<SoundCommand> _pending = [];
    static List<SoundCommand> _finished = [];
    static int _lastVoice;
    static Vector2 _listener;

    /// <summary>The commands of the last finished frame.</summary>
    public static IReadOnlyList<SoundCommand> Commands => _finished;

    /// <summary>Plays a sound once, on its own track unless another is given. No sound, nothing happens.</summary>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1, SoundTrack? track = null) =>
        Start(sound, track, volume, pitch, pan: 0, loop: false);

    /// <summary>Plays a sound once, from a point of the world.</summary>
    public static void PlayAt(
        Sound? sound,
        Vector2 position,
        float volume = 1,
        float pitch = 1,
        SoundTrack? track = null
    )
    {
        var offset = (position - _listener) / FullVolumeDistance;
        float nearness = Math.Clamp(1 / offset.LengthSquared(), FarVolume, 1);
        Start(sound, track, volume * nearness, pitch, Math.Clamp(offset.X, -1, 1) * WidestPan, loop: false);
    }

    /// <summary>0 mutes the track, 1 is its full volume and what it starts at.</summary>
    public static void SetTrackVolume(SoundTrack track, float volume) =>
        _pending.Add(new(SoundAction.SetTrackVolume, Track: track, Volume: volume));

    /// <param name="listener">The point of the world from which placed sounds are heard from now on.</param>
    internal static void FinishFrame(Vector2 listener)
    {
        _listener = listener;
        (_finished, _pending) = (_pending, _finished);
        _pending.Clear();
    }

    /// <returns>The new voice, or 0 without a sound.</returns>
    internal static int Start(Sound? sound, SoundTrack? track, float volume, float pitch, float pan, bool loop)
    {
        if (sound == null)
            return 0;
        if (sound.Vary > 0)
            pitch *= Synthesis.Notes.Ratio(Rng.Cosmetic.Range(-sound.Vary, sound.Vary));
        _pending.Add(new(SoundAction.Play, ++_lastVoice, sound, track ?? sound.Track, volume, pitch, pan, loop));
        return _lastVoice;
    }

    internal static void Adjust(int voice, float volume, float pitch) =>
        _pending.Add(new(SoundAction.Adjust, voice, Volume: volume, Pitch: pitch));

    internal static void Stop(int voice) => _pending.Add(new(SoundAction.Stop, voice));
}
