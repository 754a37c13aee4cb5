namespace Overreach.Game.Body.Points;

// From the touch of a hand to its release.
public sealed partial class GraspPoint
{
    readonly List<PlayerArm> _armsTouch = [];
    Transform? _tmParentOrg;
    Vector2 _scaleOrg;
    (BodyKind Kind, Freeze Freeze, float Rotation)? _beforeSeizing;

    bool IsThrown => Enemy != null || _isHand || (ThrowShakeRange > 0 && ThrowShakeDuration > 0 && ThrowShakeSpeed > 0);

    public void OnGrasp(PlayerArm arm)
    {
        // Of several hands on one load, the first carries it and the others only steady it.
        if (arm.graspPoint != this || arm.grasping || IsHeld || arm.Weapon is not { } tip)
            return;
        arm.grasping = true;
        playerArm = arm;
        BodyFeedbacks.Of(arm)?.Grasp?.PlayAt(GetCenter());
        if (isDynamic)
            BeCarried(arm, tip.Transform);
        else
            arm.ReleaseGraspPoint(true);
    }

    /// <summary>Leaves the holding hand. A positive release pulls on a static point and opens the chest.</summary>
    public void ReleaseArm(bool positive)
    {
        if (!IsHeld)
            return;
        if (positive && IsChest)
            Get<VictoryChest>()?.OpenChest(playerArm!);
        else if (positive && !isDynamic)
            Pull(playerArm!);
        UnSelect();
    }

    public void UnSelect()
    {
        _selected = false;
        if (playerArm is not { } holder || holder.graspPoint != this)
            return;
        bool wasCarried = holder.IsCarrying;
        holder.grasping = false;
        playerArm = null;
        if (!wasCarried)
            return;

        // Hands that still touched it would only pick it up again.
        ClearArms();
        PutBack(holder);
    }

    /// <summary>An enemy that dies in a hand is dropped and stays lying, as part of the ground.</summary>
    public void OnEnemyDie(EnemyHealth enemy)
    {
        if (enemy != Enemy || !IsHeld || playerArm!.WornTip == null)
            return;
        enemy.destroyAfterDeath = false;
        Body?.Stop();
        enemy.SceneObject.Layer = GameLayers.Ground;
        playerArm.CallOffThrow();
        playerArm.ReleaseGraspPoint(true);
    }

    bool IsTouchedBy(PlayerArm arm) =>
        _collider2D != null && arm.Weapon?.GraspTriggerCollider?.Bounds.Overlaps(_collider2D.Bounds) == true;

    // Only the hands that were sent here count, and only those of players and guides.
    void CheckInPlayerHands()
    {
        _armsTouch.Clear();
        foreach (var arm in _playerArms)
        {
            bool mayGrasp = arm is { IsAIBoss: false, IsChild: false } && arm.TmPlayer != _armOwner?.TmPlayer;
            if (mayGrasp && arm.graspPoint == this && IsTouchedBy(arm))
                _armsTouch.Add(arm);
        }
        if (_armsTouch.Count < pullHandsThreshold)
            return;
        for (int i = 0; i < _armsTouch.Count && !IsHeld; i++)
            _armsTouch[i].Weapon?.OnTouchGraspPoint(this);
    }

    void BeCarried(PlayerArm arm, Transform tip)
    {
        _armOwner?.HandWhoGraspMe = tip;
        if (Body != null)
            HangUnder(tip, Body);
        if (IsThrown)
        {
            float delay = Math.Max(ThrowDelay, 0);
            arm.GraspThrowable(
                Body,
                Enemy,
                _armOwner,
                delay,
                ThrowShakeRange,
                ThrowShakeDuration,
                ThrowShakeSpeed,
                DestroyWhenThrown
            );
        }
        _sign?.Glow(GameManager.GraspAndStep?.GraspColor);
        SceneObject.Broadcast(nameof(PlayerBody.OnGraspedByPlayer), arm.TmPlayer?.SceneObject);
        activeWehnGrasp?.SetActive(true);
    }

    void HangUnder(Transform tip, RigidBody body)
    {
        var load = body.Transform;
        _beforeSeizing ??= (body.Kind, body.Freeze, load.LocalRotation);
        (_tmParentOrg, _scaleOrg) = (load.Parent, load.LocalScale);
        load.SetParent(tip);
        load.LocalPosition = positionOffsetWhenGrasp;
        load.LocalRotation = tip.GetChild(0).LocalRotation + angleOffsetWhenGrasp;
        body.IsKinematic = true;
    }

    void PutBack(PlayerArm holder)
    {
        _sign?.Glow(GameManager.GraspAndStep?.UnGraspColor);
        if (Body == null)
            return;

        // What the pool has just taken stays with the pool, and what is leaving play with its carrier goes along.
        if (
            Body.Transform.Parent is not { } parent
            || (parent.IsUnder(holder.Transform) && parent.SceneObject.ActiveInHierarchy)
        )
            Body.Transform.SetParent(_tmParentOrg);
        // Each carry remembers its own; kept, a pooled body would keep the level it was last carried in.
        _tmParentOrg = null;
        Body.Transform.LocalScale = _scaleOrg;
        Body.IsKinematic = false;
        if (Enemy != null)
            Body.Freeze = Freeze.Rotation;
    }

    void UndoSeizing()
    {
        if (Body != null && _beforeSeizing is { } before)
            (Body.Kind, Body.Freeze, Body.Transform.LocalRotation) = before;
        _beforeSeizing = null;
    }

    // The further the limb is stretched, the harder it pulls: a pickup toward the body, or the body toward a handle.
    void Pull(PlayerArm arm)
    {
        if (Body == null)
            return;
        var pull = arm.Stretch * pullForceMax * arm._armMoveSpeed;
        if (Body.SceneObject.Tag == Tags.Collectible)
            Body.AddForce(-pull);
        else if (Body.IsKinematic)
            arm.playerMovement?.Haul(pull);
    }
}
