using System.Diagnostics;

namespace Overreach.Playtest.Bench;

/// <summary>How long each of many frames took, and what they allocated.</summary>
sealed class Laps(int expected)
{
    readonly List<double> _milliseconds = new(expected);
    long _bytes;

    public double Median => Percentile(50);

    public long BytesPerFrame => _bytes / _milliseconds.Count;

    public void Time(Action frame)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        _milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>A lap timed elsewhere, such as in the yardstick's own process.</summary>
    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Percentile(int percent) =>
        Math.Round(_milliseconds.Order().ElementAt(_milliseconds.Count * percent / 100), 3);
}
