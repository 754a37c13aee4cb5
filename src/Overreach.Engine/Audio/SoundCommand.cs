namespace Overreach.Engine.Audio;

/// <summary>The mixer's tracks. Every other track passes through <see cref="Master"/>.</summary>
public enum SoundTrack
{
    Sfx,
    Music,
    UI,
    Master,
    Other,
}

/// <summary>What a <see cref="SoundCommand"/> asks of the mixer.</summary>
public enum SoundAction
{
    Play,
    Adjust,
    Stop,
    SetTrackVolume,
}

/// <summary>One change to what is heard. A frame yields a list of these, and the host hands it to a mixer.</summary>
/// <param name="Voice">Names one playing of a sound, for adjusting or stopping it later.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
public readonly record struct SoundCommand(
    SoundAction Action,
    int Voice = 0,
    Sound? Sound = null,
    SoundTrack Track = SoundTrack.Sfx,
    float Volume = 1,
    float Pitch = 1,
    float Pan = 0,
    bool Loop = false
);
