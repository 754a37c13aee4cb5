namespace Overreach.Game.Body.Movement;

/// <summary>
/// Lowers a walking body just far enough for both feet to reach the ground. At its full height its legs are straight,
/// and the foot that is a stride away would hang in the air.
/// </summary>
public sealed class Crouch : Component
{
    // Deep enough for the back foot on the way up a slope, which is planted well below the body's root.
    const float DeepestShare = 0.35f;

    // It sinks at once and rises slowly, so that it glides along rather than bobbing with every step.
    const float SinkRate = 25;
    const float RiseRate = 2.5f;
    const float StandUpRate = 15;
    const float CatchUpRate = 10;
    const float SmallestMove = 1e-5f;

    PlayerMovementController? _movement;
    float _depth;
    float _behind;

    /// <summary>The body's root has jumped to other ground. Its parts stay where they were, and follow smoothly.</summary>
    public void Absorb(float rise)
    {
        _behind += rise;
        Lower(rise);
    }

    protected override void OnStart() => _movement = Get<PlayerMovementController>();

    protected override void OnAfterFrame()
    {
        if (_movement == null)
            return;
        float wanted = 0;
        if (_movement.IsOnFoot)
        {
            foreach (var leg in _movement.Legs)
                wanted = Math.Max(wanted, DepthFor(leg));
        }

        float rate =
            wanted > _depth ? SinkRate
            : _movement.IsOnFoot ? RiseRate
            : StandUpRate;
        float sink = (wanted - _depth) * ShareAt(rate);
        float catchUp = _behind * ShareAt(CatchUpRate);
        if (Math.Abs(sink) + Math.Abs(catchUp) < SmallestMove)
            return;
        _depth += sink;
        _behind -= catchUp;
        Lower(sink - catchUp);
    }

    static float ShareAt(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    void Lower(float sink)
    {
        foreach (var part in Transform.Children)
            part.LocalPosition -= new Vector2(0, sink);
    }

    float DepthFor(PlayerArm leg)
    {
        if (leg.stepPoint != null || leg.WalkTarget is not { } foot)
            return 0;
        // A leg only approaches the last bit of its length, and a foot planted there would drag.
        float reach = LimbSolver.ExactReach(leg.GetTotalLength(), links: 1 + (leg.Weapon?.Bones.Count ?? 0));
        var hip = leg.Transform.Position - foot.Position + new Vector2(0, _depth + _behind);
        float highest = MathF.Sqrt(Math.Max(reach * reach - hip.X * hip.X, 0));
        return Math.Clamp(hip.Y - highest, 0, reach * DeepestShare);
    }
}
