namespace Overreach.Game.Body.Walker;

/// <summary>Carries one foot of the walker to its next spot on the ground in an arc.</summary>
public sealed class MoveTarget : Component
{
    const float RiseInReaches = 0.5f;
    const float ArcInReaches = 1.5f;
    const float LandingInReaches = 0.05f;
    const float BodyLiftShare = 0.5f;

    static float reach;

    public BodyControl controller = null!;
    public Transform currentTarget = null!;
    public Transform desiredTarget = null!;
    public float dist;
    public float speed = 6.8f;
    public float footStartingX;
    public bool inContact = true;
    public float easeDiv;

    /// <summary>How far this step has gone sideways.</summary>
    public float xx;

    /// <summary>How far above its target the foot is heading.</summary>
    public float yy;

    /// <summary>The share of what is left that the foot makes up each frame, on top of its speed.</summary>
    float Ease => 0.5f / easeDiv;

    public static float Parabola(float x, float a, float b, float c) => a * x * x + b * x + c;

    protected override void OnStart() => (easeDiv, reach) = (controller.easeDiv, controller.reachRange);

    protected override void OnFrame()
    {
        TakeNewTarget();
        Travel();
        if (inContact)
            return;

        controller.heightStepIncrease = yy * BodyLiftShare;
        if (Vector2.Distance(Transform.Position, currentTarget.Position) <= reach * LandingInReaches)
        {
            inContact = true;
            controller.inContact++;
        }
    }

    void TakeNewTarget()
    {
        dist = Vector2.Distance(currentTarget.Position, desiredTarget.Position);
        if (dist <= reach)
            return;
        currentTarget.Position = desiredTarget.Position;
        footStartingX = Transform.Position.X;
    }

    void Travel()
    {
        var from = Transform.Position;
        var target = currentTarget.Position;
        xx = MathF.Abs(from.X - footStartingX);
        yy = xx < reach * RiseInReaches ? reach * ArcInReaches : (target.Y - from.Y) * Ease;

        var aim = target + new Vector2(0, yy);
        Transform.Position = Maths.MoveTowards(from, aim, speed * Time.Delta) + (aim - from) * Ease;
    }
}
