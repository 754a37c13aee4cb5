using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Limbs;

/// <summary>
/// A limb's bones as links in the world. It is measured afresh every frame, so bones may be added, scaled or mirrored
/// at any time.
/// </summary>
internal sealed class LimbChain
{
    // A bone that sits on the next one, as a chain's root does, is no joint.
    const float ShortestLink = 0.05f;

    // A knee would pop straight over the last bit of its reach, so that bit is only approached.
    const float SoftReachShare = 0.05f;
    const float LongestSoftReach = 0.15f;

    // In radians a second. Near the root a small move of the goal is a wide swing of the limb, so the limb turns at
    // its calm speed unless the goal itself has lately been moving fast.
    const float CalmTurnSpeed = 4;
    const float TopTurnSpeed = 26;
    const float HasteGain = 3;
    const float HasteFadeSeconds = 0.15f;
    const float SmallestTurn = 1e-4f;

    readonly List<Transform> _joints = [];
    readonly List<float> _lengths = [];
    readonly List<float> _headings = [];
    float _totalLength;

    // The last pose stretched and what it was stretched for. A stretch depends on these alone, and a limb at rest asks
    // for the same one frame after frame.
    readonly List<float> _shapeBends = [];
    readonly List<float> _shapeLengths = [];
    float _shapeDistance = float.NaN;
    float _shapeSide;
    Vector2 _lastReach;
    float _haste;

    public Vector2 Root => _joints[0].Position;

    /// <summary>False when there is nothing to turn.</summary>
    public bool Measure(List<Transform> bones, Vector2 endOffset)
    {
        _joints.Clear();
        _lengths.Clear();
        _headings.Clear();
        _totalLength = 0;
        if (bones.Count == 0 || bones.Exists(static bone => bone == null))
            return false;

        var next = bones[^1].TransformPoint(endOffset);
        for (int i = bones.Count - 1; i >= 0; i--)
        {
            var link = next - bones[i].Position;
            if (link.Length() < ShortestLink)
                continue;
            _joints.Insert(0, bones[i]);
            _lengths.Insert(0, link.Length());
            _headings.Insert(0, LimbPose.Heading(link));
            _totalLength += link.Length();
            next = bones[i].Position;
        }
        return _joints.Count > 0;
    }

    /// <summary>Moves toward the pose that ends at the goal, as far as a limb can in the time.</summary>
    public void Reach(Vector2 goal, float side, float seconds)
    {
        var reach = goal - Root;
        var wanted = Shape(Soften(reach.Length()), side);

        Span<float> turns = stackalloc float[_lengths.Count];
        FindTurns(wanted.Bends, LimbPose.Heading(reach) - LimbPose.Heading(wanted.End), turns);
        float mostTurn = TurnSpeed(reach, seconds) * seconds;
        Apply(turns, MathF.Min(1, mostTurn / Effort(turns)));
    }

    /// <summary>The pose that ends this far from the root, taken afresh only when the limb or its reach has changed.</summary>
    LimbPose Shape(float distance, float side)
    {
        var lengths = CollectionsMarshal.AsSpan(_lengths);
        bool same =
            distance == _shapeDistance
            && side == _shapeSide
            && lengths.SequenceEqual(CollectionsMarshal.AsSpan(_shapeLengths));
        CollectionsMarshal.SetCount(_shapeBends, lengths.Length);
        var shape = new LimbPose(lengths, CollectionsMarshal.AsSpan(_shapeBends));
        if (same)
            return shape;
        shape.Stretch(distance, side);
        (_shapeDistance, _shapeSide) = (distance, side);
        _shapeLengths.Clear();
        _shapeLengths.AddRange(lengths);
        return shape;
    }

    float TurnSpeed(Vector2 reach, float seconds)
    {
        float lengthsPerSecond = Vector2.Distance(reach, _lastReach) / _totalLength / seconds;
        _haste = MathF.Max(lengthsPerSecond * HasteGain, _haste * MathF.Exp(-seconds / HasteFadeSeconds));
        _haste = MathF.Min(_haste, TopTurnSpeed - CalmTurnSpeed);
        _lastReach = reach;
        return CalmTurnSpeed + _haste;
    }

    /// <summary>How far from the root the end of a limb this long lands exactly on its goal. One link never bends.</summary>
    public static float ExactReach(float length, int links) => links > 1 ? length - SoftReach(length) : length;

    static float SoftReach(float length) => MathF.Min(length * SoftReachShare, LongestSoftReach);

    float Soften(float distance)
    {
        float soft = SoftReach(_totalLength);
        float beyond = distance - (_totalLength - soft);
        return beyond <= 0 ? distance : _totalLength - soft * MathF.Exp(-beyond / soft);
    }

    /// <summary>How far each link must turn in the world, with the limb as a whole going the shorter way round.</summary>
    void FindTurns(ReadOnlySpan<float> bends, float firstHeading, Span<float> turns)
    {
        turns[0] = firstHeading - _headings[0];
        for (int i = 1; i < turns.Length; i++)
            turns[i] = turns[i - 1] + bends[i] - LimbPose.Turn(_headings[i - 1], _headings[i]);

        float middle = (turns[(turns.Length - 1) / 2] + turns[turns.Length / 2]) / 2;
        float wholeTurns = middle - LimbPose.Turn(0, middle);
        foreach (ref float turn in turns)
            turn -= wholeTurns;
    }

    /// <summary>The swing of a straight limb that would look as fast as these turns do.</summary>
    float Effort(ReadOnlySpan<float> turns)
    {
        float effort = 0;
        var travel = Vector2.Zero;
        for (int i = 0; i < turns.Length; i++)
        {
            travel += Maths.Direction(float.RadiansToDegrees(_headings[i])) * _lengths[i] * turns[i];
            effort = MathF.Max(effort, MathF.Max(travel.Length() / _totalLength, MathF.Abs(turns[i]) / 2));
        }
        return effort;
    }

    void Apply(ReadOnlySpan<float> turns, float share)
    {
        float carried = 0;
        for (int i = 0; i < _joints.Count; i++)
        {
            float turn = turns[i] * share - carried;
            if (MathF.Abs(turn) < SmallestTurn)
                continue;

            carried += turn;
            var joint = _joints[i];
            float rotation = joint.LocalRotation + float.RadiansToDegrees(turn) * (joint.Parent?.Handedness ?? 1);
            joint.LocalRotation = MathF.IEEERemainder(rotation, 360);
        }
    }
}
