namespace Overreach.Engine.Audio.Mixing;

/// <summary>
/// Turns sound commands into interleaved stereo samples. The game's thread gives commands while the speakers' thread
/// reads.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;
    public const int MaxVoices = 32;
    public const int MaxVoicesPerSound = 4;

    const int BlockLength = 128 * Channels;

    // Twenty coins in one frame are one chime: copies this close together would only make it louder.
    const int RepeatGap = Waveform.SampleRate / 30;

    // The spare half holds voices that are fading out to make room.
    readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices * 2).Select(_ => new Voice())];
    readonly float[] _trackVolumes = [.. Enum.GetValues<SoundTrack>().Select(_ => 1f)];
    readonly float[] _block = new float[BlockLength];
    readonly Limiter _limiter = new(BlockLength);
    readonly Lock _gate = new();
    int _blockRead = BlockLength;
    long _clock;

    public void Apply(IReadOnlyList<SoundCommand> commands)
    {
        lock (_gate)
        {
            for (int i = 0; i < commands.Count; i++)
                Apply(commands[i]);
        }
    }

    /// <summary>How many playings are heard now, loops included: of one sound, or of all.</summary>
    public int Playing(Sound? sound = null)
    {
        lock (_gate)
        {
            int playing = 0;
            foreach (var voice in _voices)
            {
                if (voice.IsHeld && (sound == null || ReferenceEquals(voice.Command.Sound, sound)))
                    playing++;
            }
            return playing;
        }
    }

    public void Read(Span<float> output)
    {
        lock (_gate)
        {
            foreach (ref float sample in output)
            {
                if (_blockRead == BlockLength)
                    MixBlock();
                sample = _block[_blockRead++];
            }
        }
    }

    void Apply(in SoundCommand command)
    {
        // One number that is not a number would silence the whole mix for good.
        if (!float.IsFinite(command.Volume + command.Pitch + command.Pan))
            return;
        switch (command.Action)
        {
            case SoundAction.Play when MakeRoom(command):
                Array.Find(_voices, static voice => voice.IsFree)?.Start(command, _clock);
                break;
            case SoundAction.Adjust:
                Find(command.Voice)?.Adjust(command.Volume, command.Pitch);
                break;
            case SoundAction.Stop:
                Find(command.Voice)?.Stop();
                break;
            case SoundAction.SetTrackVolume:
                _trackVolumes[(int)command.Track] = command.Volume;
                break;
        }
    }

    /// <summary>Stops the oldest single playing when a cap is reached. Loops are never cut, nor refused.</summary>
    bool MakeRoom(in SoundCommand command)
    {
        Voice? oldest = null;
        Voice? oldestTwin = null;
        int playing = 0;
        int twins = 0;
        foreach (var voice in _voices)
        {
            if (!voice.IsHeld || voice.Command.Loop)
                continue;
            playing++;
            oldest = Older(oldest, voice);
            if (!ReferenceEquals(voice.Command.Sound, command.Sound))
                continue;
            if (!command.Loop && _clock - voice.StartedAt < RepeatGap)
                return false;
            twins++;
            oldestTwin = Older(oldestTwin, voice);
        }
        if (twins >= MaxVoicesPerSound)
            oldestTwin!.Stop();
        else if (playing >= MaxVoices)
            oldest!.Stop();
        return true;
    }

    static Voice Older(Voice? known, Voice other) => known == null || other.StartedAt < known.StartedAt ? other : known;

    Voice? Find(int id)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsHeld && voice.Command.Voice == id)
                return voice;
        }
        return null;
    }

    void MixBlock()
    {
        Array.Clear(_block);
        foreach (var voice in _voices)
        {
            if (!voice.IsFree)
                voice.AddTo(_block, VolumeOf(voice.Command.Track));
        }
        _limiter.Pass(_block);
        _blockRead = 0;
        _clock += BlockLength / Channels;
    }

    float VolumeOf(SoundTrack track) =>
        _trackVolumes[(int)SoundTrack.Master] * (track == SoundTrack.Master ? 1 : _trackVolumes[(int)track]);
}
