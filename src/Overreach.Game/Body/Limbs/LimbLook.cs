namespace Overreach.Game.Body.Limbs;

/// <summary>
/// Shows a limb's stub for as long as nothing has grown there, and turns a leg's toes the way the body faces. A stub's
/// collider is on and off with its picture, so that a bare hand touches just what it is drawn over, and off with its
/// torso's.
/// </summary>
public sealed class LimbLook : Component
{
    public SpriteRenderer? Stub;

    /// <summary>What a bare hand is a part of: it feels only while that does, so a body in somebody's hand takes nothing.</summary>
    public PlayerBody? Torso;

    /// <summary>What is mirrored when the body turns round. Arms have none.</summary>
    public Transform? Facing;

    /// <summary>Each bone gets a copy, to take the colours of the enemy that it came from.</summary>
    public Material? BoneMaterial;

    /// <summary>How far an arm's hand keeps above the floor that bears its body. Legs, which stand on it, have none.</summary>
    public float Clearance = float.NegativeInfinity;

    SpriteRenderer? _tip;
    LimbSolver? _solver;
    Collider? _stubTouch;

    // The lowest height authored for the hand, which it keeps to where no floor runs under it.
    float _lowest = float.NegativeInfinity;

    protected override void OnCreated()
    {
        _tip = Segments.TipOf(Transform).SceneObject.Get<SpriteRenderer>();
        _solver = SceneObject.Get<LimbSolver>();
        _stubTouch = Stub?.SceneObject.Get<Collider>();
        _lowest = _solver?.Lowest ?? float.NegativeInfinity;
    }

    protected override void OnAfterFrame()
    {
        bool isBare = Segments.Measure(Transform).Count == 0;
        Stub?.Enabled = isBare;
        _stubTouch?.Enabled = isBare && Torso?.Collider?.Enabled != false;
        KeepAboveFloor();
        if (Facing == null)
            return;
        // A leg hangs upside down, which mirrors it once already.
        bool facesRight = Facing.Handedness > 0;
        Stub?.FlipX = facesRight;
        _tip?.FlipX = facesRight;
    }

    /// <summary>
    /// An arm keeps as clear of the floor that bears the body as of the ground, where that floor runs under its hand:
    /// a hand that hung through a storey's floor would show in the storey below.
    /// </summary>
    void KeepAboveFloor()
    {
        if (_solver is not { Target: { } target } || float.IsNegativeInfinity(Clearance))
            return;
        var floor = Transform.Parent?.SceneObject.Get<PlayerMovementController>()?.Ground?.Bounds;
        bool isOverFloor = floor is { } under && target.Position.X >= under.Min.X && target.Position.X <= under.Max.X;
        _solver.Lowest = isOverFloor ? floor!.Value.Max.Y + Clearance : _lowest;
    }
}
