using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Overreach.Playtest.Bench;

/// <summary>How long each section of each of many frames took.</summary>
sealed class SectionLaps
{
    static readonly Section[] All = Enum.GetValues<Section>();

    readonly List<double>[] _milliseconds;

    public SectionLaps(int expected) => _milliseconds = [.. All.Select(_ => new List<double>(expected))];

    /// <summary>After every frame.</summary>
    public void Add()
    {
        var spent = Sections.Spent;
        for (int i = 0; i < spent.Length; i++)
            _milliseconds[i].Add(spent[i] * 1000.0 / Stopwatch.Frequency);
    }

    public void Clear()
    {
        foreach (var laps in _milliseconds)
            laps.Clear();
    }

    /// <summary>The median of each section, under its name.</summary>
    public JsonObject Medians()
    {
        JsonObject medians = [];
        foreach (var section in All)
        {
            var laps = _milliseconds[(int)section].Order().ToList();
            string name = section.ToString();
            medians[char.ToLowerInvariant(name[0]) + name[1..]] = Math.Round(laps[laps.Count / 2], 3);
        }
        return medians;
    }
}
