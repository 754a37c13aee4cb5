using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Overreach.Engine.Core;

/// <summary>
/// A probe that splits the time of a frame by section, for the bench. It is off but in the frames that the bench
/// splits, and costs one test at each place meanwhile. The time from one switch to the next goes to the section
/// switched to first; nothing nests, so the sections of a frame add up to the whole of it.
/// </summary>
[Lasting]
public static class Sections
{
    // Far more kinds than a scene holds, so that a kind is nearly always found at its first try.
    const int Kinds = 1024;

    static readonly long[] Ticks = new long[Enum.GetValues<Section>().Length];
    static readonly int[] Calls = new int[Ticks.Length];
    static readonly Type?[] KnownKinds = new Type?[Kinds];
    static readonly Section[] RunIn = new Section[Kinds];
    static readonly Section[] DrawnIn = new Section[Kinds];
    static Func<Type, bool, Section> _sort = (_, _) => Section.Other;
    static Section _current;
    static Section _place;
    static long _since;

    public static bool On { get; private set; }

    /// <summary>Time spent in each section since the last <see cref="BeginFrame"/>, in stopwatch ticks.</summary>
    public static ReadOnlySpan<long> Spent => Ticks;

    /// <summary>How many members each section has called or drawn since the last <see cref="BeginFrame"/>.</summary>
    public static ReadOnlySpan<int> Called => Calls;

    /// <summary>
    /// Readies the probe for a bench. <paramref name="sort"/> answers the section of a component of the given type when it is
    /// drawn, or else when it runs; <see cref="Section.Other"/> when it runs means wherever it runs. It is asked once
    /// for each type.
    /// </summary>
    public static void Sort(Func<Type, bool, Section> sort)
    {
        _sort = sort;
        Array.Clear(KnownKinds);
    }

    /// <summary>Switches the probe on until <see cref="EndFrame"/>.</summary>
    public static void BeginFrame()
    {
        Array.Clear(Ticks);
        Array.Clear(Calls);
        (_current, _place, _since, On) = (Section.Other, Section.Other, Stopwatch.GetTimestamp(), true);
    }

    public static void EndFrame()
    {
        Charge(Section.Other);
        On = false;
    }

    /// <summary>From here on the frame is in <paramref name="section"/>, which is also where the items that follow stand.</summary>
    public static void Switch(Section section)
    {
        if (On)
            SwitchPlace(section);
    }

    /// <summary>From here on the frame is in the section of this component, as it runs or is drawn at the present place.</summary>
    public static void SwitchTo(object item)
    {
        if (On)
            SwitchToKindOf(item);
    }

    /// <summary>Counts one more member called by the section that the frame is in, for a section that has no components.</summary>
    public static void CountOne()
    {
        if (On)
            Calls[(int)_current]++;
    }

    // Apart from the test, so that the test alone is inlined where the probe is off.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void SwitchPlace(Section section)
    {
        _place = section;
        if (section != _current)
            Charge(section);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void SwitchToKindOf(object item)
    {
        int kind = KindOf(item.GetType());
        var own =
            _place == Section.Compose ? DrawnIn[kind]
            : RunIn[kind] == Section.Other ? _place
            : RunIn[kind];
        if (own != _current)
            Charge(own);
        Calls[(int)own]++;
    }

    static int KindOf(Type type)
    {
        int kind = RuntimeHelpers.GetHashCode(type) & (Kinds - 1);
        while (KnownKinds[kind] is { } known && !ReferenceEquals(known, type))
            kind = (kind + 1) & (Kinds - 1);
        if (KnownKinds[kind] is null)
            (KnownKinds[kind], RunIn[kind], DrawnIn[kind]) = (type, _sort(type, false), _sort(type, true));
        return kind;
    }

    static void Charge(Section next)
    {
        long now = Stopwatch.GetTimestamp();
        Ticks[(int)_current] += now - _since;
        (_current, _since) = (next, now);
    }
}
