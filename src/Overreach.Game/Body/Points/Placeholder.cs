/*
 * Receives a load that a hand carries. A tap or click runs Select, which sets placeholderPoint on
 * a carrying hand; when that hand's load is then in the trigger, Show releases it and either
 * mounts it at realObject's pose or swaps it for realObject. The fight zone's trigger switches the
 * component on and off, and with it the click listening and the place in the placeholders list.
 */
namespace Overreach.Game.Body.Points;

/// <summary>A spot where a carried thing belongs. It works while it is inside the fight zone.</summary>
public sealed class Placeholder : Component, ITriggerListener
{
    /// <summary>Shown in place of what is put here; or, when mounting, the pose that it snaps to.</summary>
    public SceneObject? realObject;
    public bool Mount;
    public bool AlwaysEnable;

    Collider? _collider2D;
    RigidBody? _rb2D;
    Sign? _sign;
    float _minDistanceToArm;

    public static List<Placeholder> placeholders { get; } = [];

    public void OnFocus(bool focus) => _sign?.Outline(MaterialProperty.InnerOutlineWidth, focus);

    public void Select(PlayerMovementController pm)
    {
        // The best value lasts for one round only; left over from the last choice, it would turn
        // down hands that are now worse placed.
        _minDistanceToArm = float.MaxValue;
        foreach (var hand in pm.Hands)
            ChooseBestArm(hand);
    }

    /// <summary>Sends a carrying hand here if it is better placed than every hand before it.</summary>
    public void ChooseBestArm(PlayerArm arm)
    {
        float shortfall = arm.Shortfall(Transform.Position);
        // On a tie the earlier hand wins: after 2, another 2 is refused and 1.5 is taken.
        if (arm.WornTip == null || !arm.IsCarrying || shortfall >= _minDistanceToArm)
            return;
        _minDistanceToArm = shortfall;
        arm.placeholderPoint = this;
    }

    public void OnClick(InputValue context)
    {
        if (Picking.ClickHits(_collider2D, context) && Picking.Player is { } player)
            Select(player);
    }

    /// <summary>Puts what the arm carries here.</summary>
    public void Show(PlayerArm arm)
    {
        // The load is noted now because it is still needed after the arm has let go of it.
        if (realObject == null || arm.graspPoint is not { } load)
            return;
        arm.placeholderPoint = null;
        arm.ReleaseGraspPoint(positive: !Mount);
        if (Mount)
            MountAt(realObject.Transform, load);
        else
            ReplaceWith(realObject, load);
    }

    public void OnTriggerBegan(Collider other)
    {
        // Relies on triggers arriving while the component is disabled, for that is how it wakes.
        if (other.SceneObject.Tag == Tags.FightZone)
            Enabled = true;
    }

    // The load may be here already by the time its hand is sent.
    public void OnTriggerHeld(Collider other)
    {
        // Show clears placeholderPoint, so later calls for the same load stop here.
        if (
            other.SceneObject.Tag == Tags.GraspPoint
            && other.Get<GraspPoint>()?.playerArm is { } arm
            && arm.placeholderPoint == this
        )
            Show(arm);
    }

    public void OnTriggerEnded(Collider other)
    {
        if (other.SceneObject.Tag == Tags.FightZone)
            Enabled = false;
    }

    protected override void OnCreated()
    {
        _collider2D = Get<Collider>();
        _rb2D = GetInChildren<RigidBody>();
        _sign = Sign.Of((Transform.Find("Sign") ?? Transform).SceneObject.Get<SpriteRenderer>());
        SceneObject.GetOrAdd<TouchGestures>().Tap.Add(OnTap);
        OnFocus(false);
        Enabled = AlwaysEnable;
    }

    protected override void OnEnabled()
    {
        placeholders.Add(this);
        Picking.Click.Listen(this, OnClick);
    }

    protected override void OnDisabled()
    {
        placeholders.Remove(this);
        Picking.Click.Unlisten(this, OnClick);
        OnFocus(false);
    }

    void OnTap(Vector2 world)
    {
        // The tap listener is not removed on disabling, unlike the click's, so Enabled is asked
        // here.
        if (Enabled && Picking.TapHits(_collider2D, world) && Picking.Player is { } player)
            Select(player);
    }

    void MountAt(Transform pose, GraspPoint load)
    {
        (load.Transform.Position, load.Transform.Rotation) = (pose.Position, pose.Rotation);
        if (_rb2D != null && load.Get<HingeJoint>() is { Enabled: true } joint)
            joint.ConnectedBody = _rb2D;
        // PutBack made the body dynamic again on release; left so, it could drift out of the pose.
        load.Body?.IsKinematic = true;
    }

    void ReplaceWith(SceneObject standIn, GraspPoint load)
    {
        standIn.SetActive(true);
        standIn.Get<SpriteRenderer>()?.Sprite = load.SignSprite;
        SceneObject.SetActive(false);
        // Comes after the sprite has been read from the load.
        load.DestroySelf();
    }
}
