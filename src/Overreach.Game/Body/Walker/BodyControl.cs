namespace Overreach.Game.Body.Walker;

/// <summary>
/// The body of the walker rig, a test bed for stepping. A and D push a point ahead of it, the foot left behind steps
/// to that point, and the body settles between its feet.
/// </summary>
public sealed class BodyControl : Component
{
    const int BothFeet = 2;
    const float LeashInReaches = 1.8f;

    public Transform frontLeg = null!;
    public Transform backLeg = null!;
    public Transform legPoint = null!;
    public MoveTarget solverF = null!;
    public MoveTarget solverB = null!;
    public Transform rayTargetF = null!;
    public Transform rayTargetB = null!;
    public int inContact = BothFeet;
    public float height = 2.3f;
    public float speed = 2;
    public float easeDiv = 3;
    public float reachRange = 1.2f;
    public float heightStepIncrease;

    protected override void OnFrame()
    {
        Steer();
        if (inContact == BothFeet)
            StepWhenOutOfReach();
        Settle();
    }

    void Steer()
    {
        int direction = (Keyboard.IsHeld(Key.D) ? 1 : 0) - (Keyboard.IsHeld(Key.A) ? 1 : 0);
        float x = legPoint.Position.X + direction * speed * Time.Delta;
        float leash = LeashInReaches * reachRange;
        float bodyX = Transform.Position.X;
        legPoint.Position = legPoint.Position with { X = Math.Clamp(x, bodyX - leash, bodyX + leash) };
    }

    void StepWhenOutOfReach()
    {
        var point = legPoint.Position;
        bool isFrontBehind = Vector2.Distance(point, frontLeg.Position) > Vector2.Distance(point, backLeg.Position);
        var (foot, probe, standingProbe) = isFrontBehind
            ? (solverF, rayTargetF, rayTargetB)
            : (solverB, rayTargetB, rayTargetF);
        if (Vector2.Distance(point, standingProbe.Position) <= reachRange)
            return;

        probe.Position = point;
        foot.inContact = false;
        inContact--;
    }

    void Settle()
    {
        var rest = new Vector2(
            (rayTargetF.Position.X + rayTargetB.Position.X + legPoint.Position.X) / 3,
            heightStepIncrease + height + (frontLeg.Position.Y + backLeg.Position.Y) / 2
        );
        Transform.Position += (rest - Transform.Position) / easeDiv;
    }
}

/// <summary>Marks a limb of the walker rig.</summary>
public sealed class LimbControl : Component;
