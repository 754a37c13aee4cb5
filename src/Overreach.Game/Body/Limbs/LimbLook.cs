namespace Overreach.Game.Body.Limbs;

/// <summary>Shows a limb's stub for as long as nothing has grown there, and turns a leg's toes the way the body faces.</summary>
public sealed class LimbLook : Component
{
    public SpriteRenderer? Stub;

    /// <summary>What is mirrored when the body turns round. Arms have none.</summary>
    public Transform? Facing;

    /// <summary>Each bone gets a copy, to take the colours of the enemy that it came from.</summary>
    public Material? BoneMaterial;

    SpriteRenderer? _tip;

    protected override void OnCreated() => _tip = Segments.TipOf(Transform).SceneObject.Get<SpriteRenderer>();

    protected override void OnAfterFrame()
    {
        Stub?.Enabled = Segments.Measure(Transform).Count == 0;
        if (Facing == null)
            return;
        // A leg hangs upside down, which mirrors it once already.
        bool facesRight = Facing.Handedness > 0;
        Stub?.FlipX = facesRight;
        _tip?.FlipX = facesRight;
    }
}
