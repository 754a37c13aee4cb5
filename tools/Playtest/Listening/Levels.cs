using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Mixing;

namespace Overreach.Playtest.Listening;

/// <summary>The peak and energy of every second heard, counted from the start of a recording.</summary>
sealed class Levels(long firstSample = 0)
{
    const int SecondLength = Waveform.SampleRate * Mixer.Channels;

    readonly List<(float Peak, double Energy)> _seconds = [];

    public long Heard { get; private set; } = Math.Max(0, firstSample);

    public int Seconds => (int)(Heard / SecondLength);

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            int second = (int)(Heard++ / SecondLength);
            while (_seconds.Count <= second)
                _seconds.Add((0, 0));
            var (peak, energy) = _seconds[second];
            _seconds[second] = (Math.Max(peak, Math.Abs(sample)), energy + sample * sample);
        }
    }

    public double EnergyOf(int second) => second < _seconds.Count ? _seconds[second].Energy : 0;

    public float Peak(int fromSecond) => _seconds.Skip(fromSecond).Select(second => second.Peak).DefaultIfEmpty().Max();

    public float Loudness(int fromSecond) =>
        (float)
            Math.Sqrt(
                _seconds.Skip(fromSecond).Sum(second => second.Energy)
                    / Math.Max(1, (_seconds.Count - fromSecond) * (double)SecondLength)
            );

    /// <summary>The part of another's strength that this makes up, over the seconds in which this sounded.</summary>
    public float ShareOf(Levels whole, int fromSecond)
    {
        double mine = 0;
        double all = 0;
        for (int second = fromSecond; second < Math.Min(_seconds.Count, whole._seconds.Count); second++)
        {
            if (_seconds[second].Energy == 0)
                continue;
            mine += _seconds[second].Energy;
            all += whole._seconds[second].Energy;
        }
        return all == 0 ? 0 : (float)Math.Sqrt(mine / all);
    }
}

/// <summary>A count kept by the second, so that a run's last minute can be told from the rest.</summary>
sealed class PerSecond
{
    readonly List<int> _counts = [];

    public void Add(int second, int count) => Grown(second)[second] += count;

    public void Most(int second, int count) => Grown(second)[second] = Math.Max(_counts[second], count);

    public int Sum(int fromSecond) => _counts.Skip(fromSecond).Sum();

    public int Most(int fromSecond) => _counts.Skip(fromSecond).DefaultIfEmpty().Max();

    List<int> Grown(int second)
    {
        while (_counts.Count <= second)
            _counts.Add(0);
        return _counts;
    }
}
