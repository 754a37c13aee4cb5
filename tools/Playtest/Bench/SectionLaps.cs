using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Overreach.Playtest.Bench;

/// <summary>How long each section of each of many frames took.</summary>
sealed class SectionLaps
{
    static readonly Section[] All = Enum.GetValues<Section>();

    readonly List<double>[] _milliseconds;
    readonly List<int>[] _calls;

    public SectionLaps(int expected)
    {
        _milliseconds = [.. All.Select(_ => new List<double>(expected))];
        _calls = [.. All.Select(_ => new List<int>(expected))];
    }

    /// <summary>After every frame.</summary>
    public void Add()
    {
        var spent = Sections.Spent;
        var called = Sections.Called;
        for (int i = 0; i < spent.Length; i++)
        {
            _milliseconds[i].Add(spent[i] * 1000.0 / Stopwatch.Frequency);
            _calls[i].Add(called[i]);
        }
    }

    public void Clear()
    {
        foreach (var laps in _milliseconds)
            laps.Clear();
        foreach (var calls in _calls)
            calls.Clear();
    }

    /// <summary>The median time of each section, under its name.</summary>
    public JsonObject Medians()
    {
        JsonObject medians = [];
        foreach (var section in All)
            medians[KeyOf(section)] = Math.Round(Median(_milliseconds[(int)section]), 3);
        return medians;
    }

    /// <summary>The median count of members called or drawn by each section that calls any.</summary>
    public JsonObject MedianCalls()
    {
        JsonObject medians = [];
        foreach (var section in All)
        {
            if (_calls[(int)section].Any(calls => calls > 0))
                medians[KeyOf(section)] = Median(_calls[(int)section]);
        }
        return medians;
    }

    static T Median<T>(List<T> laps) => laps.Order().ElementAt(laps.Count / 2);

    static string KeyOf(Section section)
    {
        string name = section.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
