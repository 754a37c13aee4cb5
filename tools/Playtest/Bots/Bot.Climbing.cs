/*
 * Climb tries the bell, then the rope, then the beams, and the first to answer true ends the turn,
 * so that no later way overrules its walking. True means that a way is being pursued, not that it
 * is done. Each call looks at the scene afresh; of this climbing, only _rung and _lastHold carry
 * over from one call to the next.
 */
namespace Overreach.Playtest.Bots;

// Up the tower: by a rope if one is down, else by hanging the bell that lets one down, else by the beams.
sealed partial class Bot
{
    const float SecondsBetweenHolds = 1.2f;
    const float SecondsForARung = 5;
    const float StoreyHeight = 3;
    const float UnderIt = 1;
    const int LegBonesForSteps = 2;

    (StepPoint? Next, float Since) _rung;
    float _lastHold = float.NegativeInfinity;

    static bool IsOnSteps(SceneObject body) => body.Get<PlayerMovementController>()!.BothStepPoints;

    bool Climb(SceneObject body, PlayerArm hand) =>
        body.Get<PlayerMovementController>() is { Flying: false } movement
        && GameManager.GameState is { CurrentLevelLM: false }
        && (HangBell(body, movement, hand) || Haul(body, hand) || TakeSteps(body, movement));

    bool Haul(SceneObject body, PlayerArm hand) =>
        SceneObject.FindAll<Hoist>().Find(hoist => hoist.handle.IsOnOffer) is { } rope
        && GoAndReach(body, hand, rope.handle.Transform.Position);

    bool HangBell(SceneObject body, PlayerMovementController movement, PlayerArm hand)
    {
        if (Placeholder.placeholders.Find(IsOnThisFloor) is not { } socket)
            return false;
        if (movement.Hands.Find(arm => arm.IsCarrying && arm.graspPoint!.Enemy == null) is { } carrier)
            return GoAndReach(body, carrier, socket.Transform.Position);
        return GraspPoint.graspPoints.Find(point => point.Get<ComesToRest>() != null && IsOnThisFloor(point))
                is { } bell
            && GoAndReach(body, hand, bell.Transform.Position);

        bool IsOnThisFloor(Component thing) =>
            MathF.Abs(thing.Transform.Position.Y - body.Transform.Position.Y) < StoreyHeight;
    }

    /// <summary>
    /// False only when the point is higher or lower than the arm is long, which lets the caller try
    /// another way. While the body still walks, or a hold has to wait, the answer is already true.
    /// </summary>
    bool GoAndReach(SceneObject body, PlayerArm hand, Vector2 point)
    {
        if (MathF.Abs(point.Y - hand.Transform.Position.Y) > hand.GetTotalLength())
            return false;
        if (IsUnder(body, point.X))
            Hold(point);
        return true;
    }

    bool TakeSteps(SceneObject body, PlayerMovementController movement)
    {
        if (!movement.Legs.TrueForAll(leg => leg.Weapon?.Bones.Count >= LegBonesForSteps))
            return false;
        var steps = StepPoint.stepPoints.FindAll(step => step.Get<StepPointSwitch>() != null);
        if (steps.Count == 0)
            return false;
        float soles = body.Transform.Position.Y;
        float lowest = steps.Min(Height);
        var trodden = steps.FindAll(step => step.SteppedCount > 0);
        // The lowest beam above both the soles and the highest trodden one: with beams at 2, 4 and
        // 6, soles at 1 and a foot on 2, it is 4. With a foot on 6 it is null.
        var next = steps.Where(step => Height(step) > trodden.Select(Height).Append(soles).Max()).MinBy(Height);

        // Without a foothold the clock restarts at each call, so a rung's seconds run only once a
        // beam is trodden, and anew when the next beam changes.
        if (trodden.Count == 0 || next != _rung.Next)
            _rung = (next, Time.Now);
        bool isTangled = Time.Now - _rung.Since > SecondsForARung;

        // From the top beam, with the roof underfoot or with the legs in a knot, it only remains to walk off.
        if (next == null || isTangled || (movement is { IsGrounded: true, IsClimbing: false } && soles > lowest))
        {
            if (trodden.Count > 0)
                hands.Walk(1);
            return trodden.Count > 0;
        }
        if (trodden.Count == 0 && lowest - soles > StoreyHeight)
            return false;
        // On the beams the body's own X is passed, so it counts as arrived and reaches at once;
        // from the ground it first walks to the beams' mean X.
        if (
            IsUnder(
                body,
                trodden.Count > 0 ? body.Transform.Position.X : steps.Average(step => step.Transform.Position.X)
            )
        )
            Hold(next.Transform.Position);
        return true;

        static float Height(StepPoint step) => step.Transform.Position.Y;
    }

    /// <summary>Walks there, and answers whether the body has arrived.</summary>
    bool IsUnder(SceneObject body, float x)
    {
        bool there = MathF.Abs(x - body.Transform.Position.X) < UnderIt;
        // The body's own X as the goal leaves no way to go, which stops the walk.
        WalkTo(body, there ? body.Transform.Position.X : x);
        return there;
    }

    void Hold(Vector2 point)
    {
        if (Time.RealNow - _lastHold < SecondsBetweenHolds)
            return;
        _lastHold = Time.RealNow;
        hands.Reach(point);
    }
}
