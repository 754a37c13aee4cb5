namespace Overreach.Game.Body.Points;

// What follows when a foot arrives or leaves.
public sealed partial class StepPoint
{
    // The body stops a little short, so that its knees stay bent.
    const float ClimbShare = 0.9f;
    const float ShortestLeg = 0.01f;
    const double AsGoodAsZero = 1e-7;

    readonly List<PlayerArm> _feet = [];

    public int SteppedCount => _feet.Count;

    public static int sgn(double x) => Math.Abs(x) <= AsGoodAsZero ? 0 : Math.Sign(x);

    /// <summary>How far from its boot a leg can hold the body: a strong boot straightens it further.</summary>
    public static float CalcFootRadius(Transform player, WeaponController foot)
    {
        if (foot.Arm is not { } leg)
            return 0;
        float span = Vector2.Distance(foot.Transform.Position, leg.Transform.Position);
        span += Math.Max(Math.Max(leg.BonesLength, ShortestLeg) - span, 0) * leg.Grip;
        return span + Math.Abs(leg.Transform.Position.X - player.Position.X);
    }

    /// <summary>The two points where the circles cross, the same twice where they touch, or none.</summary>
    public static (Vector2 First, Vector2 Second)? cross_points_of_two_circles(
        Vector2 c1,
        float r1,
        Vector2 c2,
        float r2
    )
    {
        float apart = Vector2.Distance(c1, c2);
        if (apart == 0 || r1 == 0 || apart > r1 + r2 || apart < Math.Abs(r1 - r2))
            return null;
        float toward = (c2 - c1).Angle();
        float cosine = Math.Clamp((r1 * r1 - r2 * r2 + apart * apart) / (2 * r1 * apart), -1, 1);
        float spread = MathF.Acos(cosine) * Maths.RadiansToDegrees;
        return (c1 + r1 * Maths.Direction(toward + spread), c1 + r1 * Maths.Direction(toward - spread));
    }

    /// <summary>The force with which a foot would cling here: the further its leg is stretched, the greater.</summary>
    public Vector2 CalcFootStickForce(PlayerArm leg) => leg.Stretch * maxForce;

    public bool IsTouchedBy(Collider? foot) =>
        _collider2D != null && foot?.Bounds.Overlaps(_collider2D.ShapeBounds) == true;

    public void FootStepped(PlayerArm leg, bool stepped)
    {
        leg.stepping = stepped;
        _feet.Remove(leg);
        if (stepped)
        {
            _feet.Add(leg);
            leg.stepPointPrev = null;
            if (leg.playerMovement is { BothStepPoints: true } movement && !RaiseBody(movement, leg))
                return;
        }
        else if (
            (leg.stepPoint == this || leg.stepPointPrev == this) && leg.playerMovement is { Flying: false } movement
        )
            movement.SetGravity(1);

        if (_enemyHealth != null && _rb2D != null)
            PinEnemy(_rb2D, stepped);
        Step(SteppedCount > 0);
    }

    /// <summary>Answers false when the feet are too far apart for the legs to meet.</summary>
    static bool RaiseBody(PlayerMovementController movement, PlayerArm landed)
    {
        if (movement is not { bootLeft: { Arm: { } leftLeg } left, bootRight: { } right })
            return false;
        var body = movement.Transform;
        var crossings = cross_points_of_two_circles(
            left.Transform.Position,
            CalcFootRadius(body, left),
            right.Transform.Position,
            CalcFootRadius(body, right)
        );
        if (crossings is not var (first, second))
            return false;

        var hips =
            landed.steppingDirection <= 0 ? (first + second) / 2
            : first.Y >= second.Y ? first
            : second;
        var way = hips - new Vector2(body.Position.X, leftLeg.Transform.Position.Y);
        movement.SetTargetAfterStepPoints(body.Position + ClimbShare * way, landed.Grip);
        return true;
    }

    void PinEnemy(RigidBody enemy, bool pinned)
    {
        enemy.Freeze = pinned ? Freeze.All : Freeze.Rotation;
        enemy.SceneObject.Layer = pinned ? GameLayers.Default : GameLayers.Enemy;
        _collider2D?.Enabled = !pinned;
    }
}
