using System.Runtime.CompilerServices;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Effects.Values;
using Overreach.Engine.Scenes;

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

    // The trail's own clock, in lifetimes. A point keeps the reading at which it was laid and its age is the
    // difference, so a frame moves one clock rather than rewriting the age of every point. It runs in the trail's own
    // steps and on its own life, as the points' ages did. Kept in doubles, a difference is as fine as a float age
    // summed from nothing, however long the trail has run.
    double _clock;

    // Newest first from the head's slot onwards, round the ring. The ring lies inside the trail itself rather than in
    // an array of its own: a crowd's trails are each visited once a frame, and every hop to another object is a wait
    // on memory. Each point sits beside the reading at which it was laid, which is read and written with it.
    MarkRing _marks;
    int _head;

    // A crowd's trails are each visited once a frame, and this spares the hop through the object to reach it.
    Transform _transform = null!;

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
        int kept = Keep(_head, points, ages, 0);
        for (int i = 1, slot = Slot(1); i < PointCount - 1; i++, slot = (slot + 1) & RingMask)
        {
            ref readonly Mark next = ref _marks[(slot + 1) & RingMask];
            if (
                next.AgeAt(_clock) - ages[kept - 1] > LongestStraightShare
                || Bends(points[kept - 1], _marks[slot].Point, next.Point)
            )
                kept = Keep(slot, points, ages, kept);
        }
        kept = Keep(Slot(PointCount - 1), points, ages, kept);
        DrawBand(list, points[..kept], ages);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _transform = Transform;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        _clock += EffectLoop.Delta(RealTime) / Life;

        // One point past its life is kept, so that the tail narrows to nothing.
        while (PointCount > 0 && _marks[Slot(Math.Max(PointCount - 2, 0))].AgeAt(_clock) >= 1)
            PointCount--;

        // Nothing else reads where a trail's own object is, and a shot's trail hangs below an object that moves every
        // step: kept, that answer would have to be marked stale again at each of those moves.
        Vector2 head = _transform.PassingPosition;
        float step = PointCount > 0 ? Vector2.Distance(head, _marks[_head].Point) : ShortestStep;
        if (step > LongestStep && !OnScreen)
            Clear();
        if (step >= ShortestStep)
            Extend(head);
    }

    static bool Bends(Vector2 from, Vector2 over, Vector2 to) =>
        MathF.Abs(Vector2.Cross(over - from, to - over)) > SlightestBend * Vector2.Dot(over - from, to - over);

    int Slot(int point) => (_head + point) & RingMask;

    // Copies the point in a slot to the next place among those drawn, and answers how many are kept with it.
    int Keep(int slot, Span<Vector2> points, Span<float> ages, int kept)
    {
        ref readonly Mark mark = ref _marks[slot];
        (points[kept], ages[kept]) = (mark.Point, mark.AgeAt(_clock));
        return kept + 1;
    }

    // A full ring drops its oldest point, whose slot the new head takes.
    void Extend(Vector2 head)
    {
        PointCount = Math.Min(PointCount + 1, MaxPoints);
        _head = (_head - 1) & RingMask;
        _marks[_head] = new Mark(head, _clock);
    }

    /// <param name="Laid">The trail's clock when the point was laid.</param>
    readonly record struct Mark(Vector2 Point, double Laid)
    {
        public float AgeAt(double clock) => (float)(clock - Laid);
    }

    [InlineArray(MaxPoints)]
    struct MarkRing
    {
        Mark _mark;
    }
}
