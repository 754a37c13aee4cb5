namespace Overreach.Engine.Audio.Mixing;

/// <summary>One playing of a sound. Every change of volume, stopping included, is a short ramp and so never clicks.</summary>
sealed class Voice
{
    const float RampPerSample = 1 / (0.015f * Waveform.SampleRate);
    const float LowestPitch = 0.05f;

    Task<Waveform>? _samples;
    double _position;
    float _gain;
    bool _started;

    public SoundCommand Command { get; private set; }

    /// <summary>The mixer's clock when it started.</summary>
    public long StartedAt { get; private set; }

    public bool IsStopping { get; private set; }

    public bool IsFree => _samples == null;

    public bool IsHeld => !IsFree && !IsStopping;

    public void Start(in SoundCommand command, long clock)
    {
        Command = command;
        StartedAt = clock;
        IsStopping = false;
        _samples = command.Sound!.Samples;
        _position = 0;
        _started = false;
    }

    public void Adjust(float volume, float pitch) => Command = Command with { Volume = volume, Pitch = pitch };

    public void Stop() => IsStopping = true;

    /// <summary>Adds itself to interleaved stereo samples. It waits at its start until its sound is rendered.</summary>
    public void AddTo(Span<float> block, float trackVolume)
    {
        float target = IsStopping ? 0 : Command.Volume * trackVolume;
        // A single playing begins at rest and keeps its attack. A loop begins where its end rings on into its start,
        // in the middle of a wave, so it fades in like any other change.
        if (!_started)
            _gain = Command.Loop ? 0 : target;
        _started = true;
        if (IsStopping && _gain == 0)
            _samples = null;
        if (_samples is not { IsCompletedSuccessfully: true, Result: var wave })
            return;

        float left = Math.Min(1, 1 - Command.Pan) / short.MaxValue;
        float right = Math.Min(1, 1 + Command.Pan) / short.MaxValue;
        float step = Math.Max(Command.Pitch, LowestPitch);
        for (int i = 0; i < block.Length; i += 2, _position += step)
        {
            if (_position >= wave.Length)
            {
                if (!Command.Loop)
                {
                    _samples = null;
                    return;
                }
                _position %= wave.Length;
            }
            _gain += Math.Clamp(target - _gain, -RampPerSample, RampPerSample);
            block[i] += Read(wave.Left) * _gain * left;
            block[i + 1] += Read(wave.Right) * _gain * right;
        }
    }

    float Read(short[] channel)
    {
        int index = (int)_position;
        return float.Lerp(
            channel[index],
            channel[index + 1 == channel.Length ? 0 : index + 1],
            (float)(_position - index)
        );
    }
}
