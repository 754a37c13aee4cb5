/*
 * Turns tones into samples, both for sound effects and for the notes of instruments. Render sizes
 * one buffer and gives each step of a tone its own player, so that phases and filters start
 * afresh. A player works in blocks of 16 samples: Steer sets the phase step and tunes the filters,
 * then Oscillate and Shape make each sample, which the envelope scales. Steer has to come first,
 * since Saw divides by the phase step.
 */
namespace Overreach.Engine.Audio.Synthesis;

/// <summary>Renders one tone at one pitch.</summary>
sealed class TonePlayer
{
    // Slides and sweeps move slowly enough to be worked out only this often.
    const int SamplesPerControl = 16;
    const float SampleTime = 1f / Waveform.SampleRate;
    const float VowelResonance = 6;
    const float HighVowelGain = 0.6f;

    readonly Tone _tone;
    readonly float _pitch;
    readonly float _length;
    readonly Random _noise;
    Filter _lowPass;
    Filter _highPass;
    Filter _bandPass;
    Filter _lowVowel;
    Filter _highVowel;
    float _phase;
    float _ringPhase;
    /// <summary>
    /// Turns of the wave per sample: 440 Hz gives 440 / 44100, about 0.01.
    /// </summary>
    float _phaseStep;

    TonePlayer(Tone tone, float pitch, float length, int seed) =>
        (_tone, _pitch, _length, _noise) = (tone, pitch, length, new Random(seed));

    /// <summary>Renders tones together, their pitches multiplied and their times stretched.</summary>
    /// <param name="noteLength">The length of those tones that have none of their own.</param>
    public static float[] Render(List<Tone> tones, float pitch, float stretch = 1, float noteLength = 0)
    {
        float end = tones.Max(tone => tone.End + (tone.Length > 0 ? 0 : noteLength)) * stretch;
        var samples = new float[Waveform.SamplesIn(end)];
        int seed = 0;
        foreach (var tone in tones)
        {
            float length = (tone.Length > 0 ? tone.Length : noteLength) * stretch;
            for (int step = 0; step < tone.Steps.Count; step++)
            {
                int start = Waveform.SamplesIn((tone.At + step * tone.Every) * stretch);
                // Fixed seeds make the same tones render to the same noise again, and a different
                // one for each player keeps layers of noise from being copies of each other.
                var player = new TonePlayer(tone, pitch * Notes.Ratio(tone.Steps[step]), length, ++seed);
                player.AddTo(samples.AsSpan(start), tone.Release * stretch);
            }
        }
        return samples;
    }

    void AddTo(Span<float> samples, float release)
    {
        // Start and length are rounded separately from the buffer's end, so together they can
        // overshoot it by a sample.
        int count = Math.Min(samples.Length, Waveform.SamplesIn(_length + release));
        for (int first = 0; first < count; first += SamplesPerControl)
        {
            Steer(first * SampleTime);
            float from = Envelope(first * SampleTime, release);
            float to = Envelope((first + SamplesPerControl) * SampleTime, release);
            for (int i = first; i < Math.Min(count, first + SamplesPerControl); i++)
            {
                float envelope = float.Lerp(from, to, (float)(i - first) / SamplesPerControl);
                samples[i] += Shape(Oscillate(envelope)) * envelope * _tone.Gain;
            }
        }
    }

    float Envelope(float time, float release)
    {
        float whole = _length + release;
        float edges = Math.Clamp(Math.Min(time / _tone.Attack, (whole - time) / release), 0, 1);
        float tremolo = 1 - _tone.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _tone.Tremolo.Rate * time)) / 2;
        // Halfway through, a decay of 2 leaves a quarter and a decay of 0 leaves 1. The last block
        // may look past the end, where a negative base with a fractional power would give NaN,
        // hence the floor at 0.
        return edges * tremolo * MathF.Pow(Math.Max(0, 1 - time / whole), _tone.Decay);
    }

    void Steer(float time)
    {
        float progress = time / _length;
        float vibrato = _tone.Vibrato.Depth * MathF.Sin(MathF.Tau * _tone.Vibrato.Rate * time);
        _phaseStep = _tone.Pitch.At(progress) * _pitch * Notes.Ratio(vibrato) * SampleTime;
        if (_tone.LowPass != null)
            _lowPass.Tune(_tone.LowPass.At(progress), _tone.Resonance);
        if (_tone.HighPass != null)
            _highPass.Tune(_tone.HighPass.At(progress), _tone.Resonance);
        if (_tone.BandPass != null)
            _bandPass.Tune(_tone.BandPass.At(progress), _tone.Resonance);
        if (_tone.Vowels != null)
        {
            _lowVowel.Tune(_tone.Vowels.Low.At(progress), VowelResonance);
            _highVowel.Tune(_tone.Vowels.High.At(progress), VowelResonance);
        }
    }

    float Oscillate(float envelope)
    {
        _phase = Wrap(_phase + _phaseStep);
        float place = _phase;
        if (_tone.Ring.Depth > 0)
        {
            _ringPhase = Wrap(_ringPhase + _phaseStep * _tone.Ring.Rate);
            // Depth is in radians: at full envelope, 2 shifts the place by up to 2 / Tau, about
            // 0.32 of a turn.
            place = Wrap(place + _tone.Ring.Depth * envelope * MathF.Sin(MathF.Tau * _ringPhase) / MathF.Tau);
        }
        // The square is two saws half a turn apart, so it shares their rounded edges: at 0.25 it
        // is 0.5 - (-0.5) = 1.
        return _tone.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * place),
            Wave.Triangle => 4 * Math.Abs(Wrap(place - 0.25f) - 0.5f) - 1,
            Wave.Square => Saw(Wrap(place + 0.5f)) - Saw(place),
            Wave.Saw => Saw(place),
            _ => _noise.NextSingle() * 2 - 1,
        };
    }

    /// <summary>A ramp whose drop is rounded over two samples; a sheer one would whistle at high pitches.</summary>
    float Saw(float place)
    {
        // Each term counts only within one phase step of the drop, and pulls the ramp's 1 and -1
        // to 0 there, so that both sides meet.
        float after = Math.Max(0, 1 - place / _phaseStep);
        float before = Math.Max(0, 1 - (1 - place) / _phaseStep);
        return 2 * place - 1 + after * after - before * before;
    }

    /// <summary>
    /// The envelope is applied after this, so Drive does not ease off as the tone fades.
    /// </summary>
    float Shape(float sample)
    {
        if (_tone.Vowels != null)
            sample = (_lowVowel.Pass(sample).Band + HighVowelGain * _highVowel.Pass(sample).Band) / 2;
        if (_tone.BandPass != null)
            sample = _bandPass.Pass(sample).Band;
        if (_tone.LowPass != null)
            sample = _lowPass.Pass(sample).Low;
        if (_tone.HighPass != null)
            sample = _highPass.Pass(sample).High;
        return _tone.Drive > 0 ? MathF.Tanh(sample * _tone.Drive) : sample;
    }

    /// <summary>
    /// Floor rounds down, so -0.25 becomes 0.75, where a remainder would stay negative.
    /// </summary>
    static float Wrap(float turns) => turns - MathF.Floor(turns);
}
