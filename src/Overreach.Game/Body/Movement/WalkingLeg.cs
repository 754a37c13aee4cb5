namespace Overreach.Game.Body.Movement;

/// <summary>One leg as walking sees it: its chain, its boot, and the spot in the world where its foot is planted.</summary>
sealed class WalkingLeg
{
    readonly Transform _root;

    WalkingLeg(Transform root, string targetName)
    {
        _root = root;
        Arm = root.SceneObject.Get<PlayerArm>();
        Boot = Segments.TipOf(root).SceneObject.Get<WeaponController>();
        FootTarget = new SceneObject(targetName).Transform;
        root.SceneObject.Get<LimbSolver>()?.Target = FootTarget;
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
        Segments.RootOf(body, (int)part) is { } root && root.SceneObject.Get<LimbSolver>() != null
            ? new(root, targetName)
            : null;

    public void Measure() => (SegmentCount, Length) = Segments.Measure(_root);

    public void Discard() => FootTarget.SceneObject.Destroy();
}
