using Overreach.Engine.Effects.Tweening;

namespace Overreach.Engine.Effects.Values;

/// <summary>Numbers over a time from 0 to 1: "0 1 0" spaces them evenly, "0 1@0.2 0" says when the middle one falls.</summary>
public sealed class Keys
{
    readonly KeyTimes _times;
    readonly float[] _values;

    Keys(string text) => (_times, _values) = KeyTimes.Parse(text, float.Parse);

    public static Keys Parse(string text) => new(text);

    public float At(float time, Ease ease = Ease.Linear)
    {
        int from = 0;
        return At(time, ease, ref from);
    }

    /// <summary>The same, looking for the keys around the time from <paramref name="from"/> on, and leaving it there.</summary>
    public float At(float time, Ease ease, ref int from)
    {
        var (before, after, share) = _times.Around(time, ref from);
        return float.Lerp(_values[before], _values[after], ease.At(share));
    }

    /// <summary>The latest key's value, held until the next.</summary>
    public float Held(float time)
    {
        int from = 0;
        return Held(time, ref from);
    }

    public float Held(float time, ref int from) => _values[_times.Around(time, ref from).Before];
}

/// <summary>Colours over a time from 0 to 1, written like <see cref="Keys"/>: "#ffffff #f5b93c@0.3 #e8504f00".</summary>
public sealed class Gradient
{
    readonly KeyTimes _times;
    readonly Color[] _colors;

    Gradient(string text) => (_times, _colors) = KeyTimes.Parse(text, Color.Parse);

    public static Gradient Parse(string text) => new(text);

    public Color At(float time)
    {
        int from = 0;
        return At(time, ref from);
    }

    /// <summary>The same, looking for the keys around the time from <paramref name="from"/> on, and leaving it there.</summary>
    public Color At(float time, ref int from)
    {
        var (before, after, share) = _times.Around(time, ref from);
        return Color.Lerp(_colors[before], _colors[after], share);
    }
}

/// <summary>When each of a row of keys falls.</summary>
internal readonly struct KeyTimes(float[] times)
{
    public static (KeyTimes, T[]) Parse<T>(string text, Func<string, T> parseValue)
    {
        var keys = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => key.Split('@', 2)).ToArray();
        float[] times =
        [
            .. keys.Select((key, i) => key.Length > 1 ? float.Parse(key[1]) : i / Math.Max(keys.Length - 1f, 1)),
        ];
        if (times.Length == 0 || !times.SequenceEqual(times.Order()) || times[0] < 0 || times[^1] > 1)
            throw new FormatException("expected keys such as 'a b@0.2 c', their times rising from 0 to 1");
        return (new KeyTimes(times), [.. keys.Select(key => parseValue(key[0]))]);
    }

    /// <summary>
    /// The keys on either side of a time. <paramref name="from"/> is the first key after the time last asked for: a clip
    /// that plays on finds its keys from there instead of from the first, and one that went back starts over.
    /// </summary>
    public (int Before, int After, float Share) Around(float time, ref int from)
    {
        int after = from <= times.Length && (from == 0 || times[from - 1] <= time) ? from : 0;
        while (after < times.Length && times[after] <= time)
            after++;
        from = after;
        if (after == 0)
            return (0, 0, 0);
        int before = after - 1;
        return after == times.Length
            ? (before, before, 0)
            : (before, after, (time - times[before]) / (times[after] - times[before]));
    }
}
