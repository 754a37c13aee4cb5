namespace Overreach.Game.Body.Movement;

/// <summary>One leg as walking sees it: its chain, its boot, and the spot in the world where its foot is planted.</summary>
sealed class WalkingLeg
{
    // A step takes longer the longer the leg is, and so may its swing.
    const float SwingSecondsPerSegment = 0.014f;

    readonly Transform _root;
    readonly LimbSolver _solver;

    WalkingLeg(Transform root, LimbSolver solver, string targetName)
    {
        (_root, _solver) = (root, solver);
        Arm = root.SceneObject.Get<PlayerArm>();
        Boot = Segments.TipOf(root).SceneObject.Get<WeaponController>();
        FootTarget = new SceneObject(targetName).Transform;
        solver.Target = FootTarget;
        Arm?.WalkWith(FootTarget);
    }

    public PlayerArm? Arm { get; }
    public WeaponController? Boot { get; }
    public Transform FootTarget { get; }

    /// <summary>The segments that show, the boot among them.</summary>
    public int SegmentCount { get; private set; }
    public float Length { get; private set; }

    /// <summary>None for a body that lacks the chain or its solver.</summary>
    public static WalkingLeg? Of(Transform body, CharmPart part, string targetName) =>
        Segments.RootOf(body, (int)part) is { } root && root.SceneObject.Get<LimbSolver>() is { } solver
            ? new(root, solver, targetName)
            : null;

    public void Measure()
    {
        (SegmentCount, Length) = Segments.Measure(_root);
        _solver.Lag = SwingSecondsPerSegment * SegmentCount;
    }

    public void Discard() => FootTarget.SceneObject.Destroy();
}
