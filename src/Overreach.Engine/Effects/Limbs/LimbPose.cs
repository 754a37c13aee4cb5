namespace Overreach.Engine.Effects.Limbs;

/// <summary>
/// The shape of a chain of links, apart from where it stands and points: each link's length and its bend from the link
/// before, in radians. The first link runs from the origin along x.
/// </summary>
internal readonly ref struct LimbPose(ReadOnlySpan<float> lengths, Span<float> bends)
{
    const float SharpestBend = 2.7f;
    const float FullestCurl = 5.4f;
    const int CurlHalvings = 20;
    const int DescentSweeps = 8;

    // Each joint takes only part of the turn it could, which spreads the correction along the limb.
    const float DescentShare = 0.5f;

    readonly ReadOnlySpan<float> _lengths = lengths;

    public Span<float> Bends { get; } = bends;

    public Vector2 End => Joint(_lengths.Length);

    /// <summary>
    /// Takes the shape whose end is <paramref name="distance"/> from its root. Coordinate descent on
    /// its own kinks a long chain near the tip and depends on where it starts, so it starts from an even arc. The result
    /// depends on the arguments alone, which is why a resting limb cannot creep or tremble.
    /// </summary>
    /// <param name="side">1 curls anticlockwise and -1 clockwise. In between the limb is an S.</param>
    public void Stretch(float distance, float side)
    {
        Vector2 curled = CurlEvenly(distance, side);
        Descend(curled.Normalized() * distance, side);
    }

    public static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>The shorter way round from one heading to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, MathF.Tau);

    // A change of side runs through the limb as a wave, so that it need not straighten and lash past its target.
    float Lean(int joint, float side)
    {
        float alongLimb = (2f * joint - _lengths.Length) / _lengths.Length;
        return Math.Clamp(2 * side + alongLimb, -1, 1);
    }

    /// <summary>Answers where the end of the curl lies.</summary>
    Vector2 CurlEvenly(float distance, float side)
    {
        float least = 0;
        float most = MathF.Min(SharpestBend, FullestCurl * (2 - MathF.Abs(side)) / _lengths.Length);
        Bends[0] = 0;
        Vector2 end = Vector2.Zero;
        for (int i = 0; i < CurlHalvings; i++)
        {
            float bend = (least + most) / 2;
            for (int joint = 1; joint < Bends.Length; joint++)
                Bends[joint] = bend * Lean(joint, side);
            end = End;
            if (end.Length() > distance)
                least = bend;
            else
                most = bend;
        }
        return end;
    }

    /// <summary>Cyclic coordinate descent: from the tip to the root, each joint swings the end toward the goal.</summary>
    /// <remarks>
    /// A sweep only bends joints beyond the one it is at, so the joints up to there are walked once a sweep, and only
    /// the rest of the limb is walked again for each joint. Walking on from a remembered joint adds the very same
    /// numbers in the same order as walking from the root, so the pose comes out the same to the last bit. A joint's
    /// own link has not been bent yet when its turn comes, so its walk starts at the next joint.
    /// </remarks>
    void Descend(Vector2 goal, float side)
    {
        // One place more than there are links: the end.
        Span<Vector2> joints = stackalloc Vector2[_lengths.Length + 1];
        Span<float> headings = stackalloc float[_lengths.Length + 1];
        for (int sweep = 0; sweep < DescentSweeps; sweep++)
        {
            var (place, heading) = (Vector2.Zero, 0f);
            for (int i = 0; i < _lengths.Length; i++)
            {
                (joints[i], headings[i]) = (place, heading);
                Walk(i, i + 1, ref place, ref heading);
            }
            (joints[^1], headings[^1]) = (place, heading);
            bool moved = false;
            for (int i = _lengths.Length - 1; i > 0; i--)
            {
                float was = Bends[i];
                var (joint, end, endHeading) = (joints[i], joints[i + 1], headings[i + 1]);
                Walk(i + 1, _lengths.Length, ref end, ref endHeading);
                float turn = Turn(Heading(end - joint), Heading(goal - joint));
                float limit = SharpestBend * Lean(i, side);
                Bends[i] = Math.Clamp(Bends[i] + turn * DescentShare, MathF.Min(limit, 0), MathF.Max(limit, 0));
                moved |= was != Bends[i];
            }
            // Each sweep depends on the bends alone, so one that changed none of them has found where the rest would end.
            if (!moved)
                return;
        }
    }

    Vector2 Joint(int index)
    {
        var (place, heading) = (Vector2.Zero, 0f);
        Walk(0, index, ref place, ref heading);
        return place;
    }

    /// <summary>Goes along the links from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    void Walk(int from, int to, ref Vector2 place, ref float heading)
    {
        for (int i = from; i < to; i++)
        {
            heading += Bends[i];
            var (sin, cos) = MathF.SinCos(heading);
            place += new Vector2(cos, sin) * _lengths[i];
        }
    }
}
