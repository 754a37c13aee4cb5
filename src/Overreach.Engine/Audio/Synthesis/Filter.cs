/*
 * Splits a signal into low, band and high parts, sample by sample. Tune sets the coefficients and
 * Pass advances the two memories, so call Tune first and keep using the same variable, as a copy
 * has memories of its own.
 */
namespace Overreach.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole filter that stays stable however fast its frequency is swept.</summary>
struct Filter
{
    const float HighestFrequency = Waveform.SampleRate * 0.45f;

    float _slope;
    float _damping;
    float _scale;
    float _bandMemory;
    float _lowMemory;

    /// <summary>
    /// Resonance must not be zero, and the cap keeps the tangent short of its pole at half the
    /// sample rate.
    /// </summary>
    public void Tune(float hertz, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestFrequency) / Waveform.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        float band = _scale * (_bandMemory + _slope * (input - _lowMemory));
        float low = _lowMemory + _slope * band;
        _bandMemory = 2 * band - _bandMemory;
        _lowMemory = 2 * low - _lowMemory;
        return (low, band, input - _damping * band - low);
    }
}
