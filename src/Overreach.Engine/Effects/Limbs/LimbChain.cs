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
    const float CalmTurnSpeed = 5;
    const float TopTurnSpeed = 26;
    const float HasteGain = 4;
    const float HasteFadeSeconds = 0.15f;
    const float SmallestTurn = 1e-4f;

    readonly List<Transform> _joints = [];
    readonly List<float> _lengths = [];
    readonly List<float> _headings = [];
    float _totalLength;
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
        var links = CollectionsMarshal.AsSpan(_lengths);
        var pose = new LimbPose(links, stackalloc float[links.Length]);
        for (int i = 1; i < links.Length; i++)
            pose.Bends[i] = LimbPose.Turn(_headings[i - 1], _headings[i]);
        float aim = _headings[0] + LimbPose.Heading(pose.End);

        var reach = goal - Root;
        float mostTurn = TurnSpeed(reach, seconds) * seconds;
        var wanted = new LimbPose(links, stackalloc float[links.Length]);
        wanted.Stretch(Soften(reach.Length()), side);
        
        // The curl is shared between the two halves of the limb, so each link shows only half of it.
        Approach(pose.Bends, wanted.Bends, mostTurn * 2);

        if (!reach.IsZero())
            aim += Math.Clamp(LimbPose.Turn(aim, LimbPose.Heading(reach)), -mostTurn, mostTurn);
        Apply(aim - LimbPose.Heading(pose.End), pose.Bends);
    }

    float TurnSpeed(Vector2 reach, float seconds)
    {
        float lengthsPerSecond = Vector2.Distance(reach, _lastReach) / _totalLength / seconds;
        _haste = MathF.Max(lengthsPerSecond * HasteGain, _haste * MathF.Exp(-seconds / HasteFadeSeconds));
        _haste = MathF.Min(_haste, TopTurnSpeed - CalmTurnSpeed);
        _lastReach = reach;
        return CalmTurnSpeed + _haste;
    }

    float Soften(float distance)
    {
        float soft = MathF.Min(_totalLength * SoftReachShare, LongestSoftReach);
        float beyond = distance - (_totalLength - soft);
        return beyond <= 0 ? distance : _totalLength - soft * MathF.Exp(-beyond / soft);
    }

    static void Approach(Span<float> bends, ReadOnlySpan<float> wanted, float mostTurn)
    {
        float change = 0;
        float carried = 0;
        for (int i = 0; i < bends.Length; i++)
            {
            // What shows is how far each link turns, and bends to opposite sides make up for each other.
            carried += wanted[i] - bends[i];
            change = MathF.Max(change, MathF.Abs(carried));
        }

        float share = change > mostTurn ? mostTurn / change : 1;
        for (int i = 0; i < bends.Length; i++)
            bends[i] += (wanted[i] - bends[i]) * share;
    }

    void Apply(float heading, ReadOnlySpan<float> bends)
    {
        float carried = 0;
        for (int i = 0; i < _joints.Count; i++)
        {
            heading += bends[i];
            float turn = LimbPose.Turn(_headings[i] + carried, heading);
            if (MathF.Abs(turn) < SmallestTurn)
                continue;

            carried += turn;
            float rotation =
                _joints[i].LocalRotation + float.RadiansToDegrees(turn) * (_joints[i].Parent?.Handedness ?? 1);
            _joints[i].LocalRotation = MathF.IEEERemainder(rotation, 360);
        }
    }
}
