namespace Overreach.Game.Body.Limbs;

/// <summary>One arm's look around: it is shown candidates and keeps the nearest that no other arm has claimed.</summary>
struct PreySearch(PlayerArm arm, Vector2 bodyCenter)
{
    const int NoAimPoint = -1;

    // Between two enemies about as near as each other, an arm keeps to its own side rather than crossing the body.
    const double SideTolerance = 0.2 * 0.2;

    float _bestSquared = float.MaxValue;
    int _bestAimPoint = NoAimPoint;

    public Transform? Best { get; private set; }

    public void Consider(ReadOnlySpan<Transform> things, string? onlyTagged = null)
    {
        foreach (var thing in things)
        {
            if (onlyTagged is null || thing.SceneObject.Tag == onlyTagged)
                Consider(thing, thing.SceneObject.ActiveInHierarchy);
        }
    }

    public void Consider(List<Collider> bodyParts)
    {
        foreach (var part in bodyParts)
            Consider(part.Transform, part.IsActiveAndEnabled);
    }

    /// <summary>An enemy is measured from the aim point that it is coming for, which its tag names.</summary>
    public void ConsiderEnemy(Transform enemy, Transform? aimPoints)
    {
        var body = enemy.SceneObject;
        if (!IsFree(enemy, body.ActiveInHierarchy) || EnemyManager.Instance?.IsInFightZone(body) != true)
            return;
        int aimPoint = body.Tag is [>= '0' and <= '9' and var digit] ? digit - '0' : NoAimPoint;
        if (aimPoint >= (aimPoints?.ChildCount ?? 0))
            return;

        var from = aimPoint == NoAimPoint ? bodyCenter : aimPoints!.GetChild(aimPoint).Position;
        float squared = Vector2.DistanceSquared(from, enemy.Position);
        bool wins =
            squared < _bestSquared
                ? !Prefers(_bestAimPoint, aimPoint) || _bestSquared - squared >= SideTolerance
                : Prefers(aimPoint, _bestAimPoint) && squared - _bestSquared < SideTolerance;
        if (wins)
            (Best, _bestSquared, _bestAimPoint) = (enemy, squared, aimPoint);
    }

    void Consider(Transform thing, bool inPlay)
    {
        if (!IsFree(thing, inPlay))
            return;
        float squared = Vector2.DistanceSquared(bodyCenter, thing.Position);
        if (squared < _bestSquared)
            (Best, _bestSquared, _bestAimPoint) = (thing, squared, arm.HandId);
    }

    readonly bool IsFree(Transform thing, bool inPlay)
    {
        if (!inPlay)
            PlayerArm.RemoveTarget(thing);
        return inPlay && (!PlayerArm.sTargets.TryGetValue(thing, out var claimant) || claimant == arm);
    }

    readonly bool Prefers(int aimPoint, int other) =>
        IsOnOwnSide(other) ? aimPoint == arm.HandId : IsOnOwnSide(aimPoint);

    readonly bool IsOnOwnSide(int aimPoint) => aimPoint % 2 == arm.HandId % 2;
}
