using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Overreach.Playtest.Bench;

/// <summary>Clocks the frames of a fight in the window. Menus are cheaper to draw, so their frames do not count.</summary>
sealed class FrameWatch
{
    // The first frames paint every picture in view at once, which play in the window spreads over the whole stage.
    const int SettlingFrames = 60;

    readonly Stopwatch _sinceLast = new();
    TimeSpan _processorBefore;
    TimeSpan _waited;
    TimeSpan _worked;
    TimeSpan _longest;
    int _seen;
    int _counted;

    public double Seconds => _waited.TotalSeconds;

    public void Report(JsonObject figures)
    {
        figures["fps"] = Math.Round(_counted / Math.Max(Seconds, double.Epsilon), 1);
        figures["frames"] = _counted;
        figures["longestFrameMs"] = Math.Round(_longest.TotalMilliseconds);
        // Over all threads, those of a software rasteriser included.
        figures["processorMsPerFrame"] = Math.Round(_worked.TotalMilliseconds / Math.Max(_counted, 1), 1);
    }

    /// <summary>Once a frame.</summary>
    public void Tick()
    {
        var (took, processor) = (_sinceLast.Elapsed, Environment.CpuUsage.TotalTime);
        _sinceLast.Restart();
        if (++_seen > SettlingFrames && GameManager.GameState?.State == GameStateEnum.RUNNING)
        {
            _counted++;
            _waited += took;
            _worked += processor - _processorBefore;
            _longest = took > _longest ? took : _longest;
        }
        _processorBefore = processor;
    }
}
