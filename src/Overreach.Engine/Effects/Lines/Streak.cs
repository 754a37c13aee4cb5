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

    /// <summary>Seconds that a point of the trail lasts, up to about one.</summary>
    public float Life = 0.25f;

    public bool RealTime;

    // Newest first.
    readonly Vector2[] _points = new Vector2[MaxPoints];
    readonly float[] _ages = new float[MaxPoints];

    public Streak() => Width = Keys.Parse("0.2 0");

    public int PointCount { get; private set; }

    public void Clear() => PointCount = 0;

    // Most trails are straight, and need only a few of their points.
    public override void Draw(DrawList list)
    {
        Span<Vector2> points = stackalloc Vector2[PointCount];
        Span<float> ages = stackalloc float[PointCount];
        int kept = 0;
        for (int i = 0; i < PointCount; i++)
        {
            bool isEnd = i == 0 || i == PointCount - 1;
            if (
                isEnd
                || _ages[i + 1] - ages[kept - 1] > LongestStraightShare
                || Bends(points[kept - 1], _points[i], _points[i + 1])
            )
                (points[kept], ages[kept++]) = (_points[i], _ages[i]);
        }
        DrawBand(list, points[..kept], ages);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        float ageing = EffectLoop.Delta(RealTime) / Life;
        for (int i = 0; i < PointCount; i++)
            _ages[i] += ageing;

        // One point past its life is kept, so that the tail narrows to nothing.
        while (PointCount > 0 && _ages[Math.Max(PointCount - 2, 0)] >= 1)
            PointCount--;

        Vector2 head = Transform.Position;
        float step = PointCount > 0 ? Vector2.Distance(head, _points[0]) : ShortestStep;
        if (step > LongestStep && !OnScreen)
            Clear();
        if (step >= ShortestStep)
            Extend(head);
    }

    static bool Bends(Vector2 from, Vector2 over, Vector2 to) =>
        MathF.Abs(Vector2.Cross(over - from, to - over)) > SlightestBend * Vector2.Dot(over - from, to - over);

    void Extend(Vector2 head)
    {
        PointCount = Math.Min(PointCount + 1, MaxPoints);
        Array.Copy(_points, 0, _points, 1, PointCount - 1);
        Array.Copy(_ages, 0, _ages, 1, PointCount - 1);
        (_points[0], _ages[0]) = (head, 0);
    }
}
