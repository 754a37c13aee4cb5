using System.Runtime.CompilerServices;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Lines;

/// <summary>The trail that a moving object leaves, from its head (0) to its oldest end (1).</summary>
public sealed class Streak : Ribbon
{
    const float ShortestStep = 0.02f;

    // A longer move within one frame is a jump, and cuts the trail.
    const float LongestStep = 6;
    const float LongestStraightShare = 0.4f;
    const float SlightestBend = 0.03f;

    // The points go round a ring, so that a new head overwrites one slot instead of moving every older point along.
    // The mask needs a ring whose size is a power of two.
    const int RingMask = MaxPoints - 1;

    /// <summary>Seconds that a point of the trail lasts, up to about one.</summary>
    public float Life = 0.25f;

    public bool RealTime;

    // Newest first from the head's slot onwards, round the ring. The rings lie inside the trail itself rather than in
    // arrays of their own: a crowd's trails are each visited once a frame, and every hop to another object is a wait
    // on memory.
    PointRing _points;
    AgeRing _ages;
    int _head;

    public Streak() => Width = Keys.Parse("0.2 0");

    public int PointCount { get; private set; }

    public void Clear() => PointCount = 0;

    // Most trails are straight, and need only a few of their points. Only the points kept are read back.
    [SkipLocalsInit]
    public override void Draw(DrawList list)
    {
        if (PointCount < 2)
            return;
        Span<Vector2> points = stackalloc Vector2[PointCount];
        Span<float> ages = stackalloc float[PointCount];
        (points[0], ages[0]) = (_points[_head], _ages[_head]);
        int kept = 1;
        for (int i = 1, slot = Slot(1); i < PointCount - 1; i++, slot = (slot + 1) & RingMask)
        {
            int next = (slot + 1) & RingMask;
            if (
                _ages[next] - ages[kept - 1] > LongestStraightShare
                || Bends(points[kept - 1], _points[slot], _points[next])
            )
                (points[kept], ages[kept++]) = (_points[slot], _ages[slot]);
        }
        int last = Slot(PointCount - 1);
        (points[kept], ages[kept++]) = (_points[last], _ages[last]);
        DrawBand(list, points[..kept], ages);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        Age(EffectLoop.Delta(RealTime) / Life);

        // One point past its life is kept, so that the tail narrows to nothing.
        while (PointCount > 0 && _ages[Slot(Math.Max(PointCount - 2, 0))] >= 1)
            PointCount--;

        Vector2 head = Transform.Position;
        float step = PointCount > 0 ? Vector2.Distance(head, _points[_head]) : ShortestStep;
        if (step > LongestStep && !OnScreen)
            Clear();
        if (step >= ShortestStep)
            Extend(head);
    }

    static bool Bends(Vector2 from, Vector2 over, Vector2 to) =>
        MathF.Abs(Vector2.Cross(over - from, to - over)) > SlightestBend * Vector2.Dot(over - from, to - over);

    int Slot(int point) => (_head + point) & RingMask;

    // The live points lie in at most two runs of the ring: from the head to the end, and on from the start.
    void Age(float ageing)
    {
        int firstRun = Math.Min(PointCount, MaxPoints - _head);
        Span<float> ages = _ages;
        foreach (ref float age in ages.Slice(_head, firstRun))
            age += ageing;
        foreach (ref float age in ages[..(PointCount - firstRun)])
            age += ageing;
    }

    // A full ring drops its oldest point, whose slot the new head takes.
    void Extend(Vector2 head)
    {
        PointCount = Math.Min(PointCount + 1, MaxPoints);
        _head = (_head - 1) & RingMask;
        (_points[_head], _ages[_head]) = (head, 0);
    }

    [InlineArray(MaxPoints)]
    struct PointRing
    {
        Vector2 _point;
    }

    [InlineArray(MaxPoints)]
    struct AgeRing
    {
        float _age;
    }
}
