/*
 * Puts a grasp point on offer and takes it back. SetActive is the one switch: unless the state is
 * unchanged, it turns click listening, the graspPoints list and the marking over together. Offer
 * forces it on, FollowFightZone then sets it by where the collider is, and disabling the component
 * turns it off. Withdrawing also frees the point from its holder.
 */
namespace Overreach.Game.Body.Points;

// A point is on offer, and marked so, while it is enabled and inside the fight zone.
public sealed partial class GraspPoint
{
    const int CheckFrameInterval = 10;
    const int CheckFrameIntervalHandGrasp = 1;
    const string MaterialHandGrasp = "Materials/Hand_Grasp_Target";
    const string MaterialChildGrasp = "Materials/Child_Grasp_Target";

    int _frameCount;

    public bool IsActivated { get; private set; }

    /// <summary>The enemy that this point is on has been made graspable.</summary>
    public bool _activeEnemyGrasp { get; set; }

    public bool IsOnOffer => IsActiveAndEnabled && IsActivated && graspPoints.Contains(this);

    public void SetActive(bool active)
    {
        if (active == IsActivated)
            return;
        IsActivated = active;
        if (active)
            Picking.Click.Listen(this, OnClick);
        else
            Picking.Click.Unlisten(this, OnClick);
        // Without a sign the point is activated and listens for clicks but joins no list, so
        // IsOnOffer stays false.
        if (_sign is null)
            return;

        if (active)
            graspPoints.Add(this);
        else
            Withdraw();
        Mark(_sign, active);
    }

    public void ActivateEnemyGrasp(bool activate) => _activeEnemyGrasp = activate;

    public void OnEnemyEnterFightZone()
    {
        if (!_activeEnemyGrasp)
            return;
        Offer();
        EnemyManager.Instance?.NotifyEnemyGrasp(EnemyBecameGraspable);
    }

    /// <summary>The enemy starts another life, with no trace of having been seized in the last.</summary>
    public void SetupEnemy()
    {
        // Disabling first makes a holder let go, and PutBack then sets the body's freeze;
        // UndoSeizing has to follow to restore the remembered one.
        Enabled = false;
        UndoSeizing();
    }

    /// <summary>Opens a hand to being grasped, or closes it again unless it is held already.</summary>
    public void ActivateHandGraspPoint(bool activate)
    {
        if (SceneObject.Tag != Tags.Hand)
            return;
        if (activate)
            Offer();
        else if (!IsHeld)
            Enabled = false;
    }

    void Offer()
    {
        // Init finds the sign that SetActive needs. A chest gets here from within Init, where this
        // second call returns at once.
        Init();
        Enabled = true;
        SetActive(true);
    }

    void Withdraw()
    {
        // Release needs _playerArms still filled, since UnSelect calls off the other hands through
        // it.
        ReleaseArm(false);
        graspPoints.Remove(this);
        _armsTouch.Clear();
        _playerArms.Clear();
        if (currentGraspPoint == this)
            currentGraspPoint = null;
    }

    void FollowFightZone()
    {
        // The count is compared before it grows, so an interval of 10 lets ten frames pass and
        // checks on the eleventh; a hand, with 1, is checked every second frame.
        if (_frameCount++ < (_isHand ? CheckFrameIntervalHandGrasp : CheckFrameInterval))
            return;
        _frameCount = 0;
        if (_collider2D != null && FightZoneArea.Overlaps(_collider2D.Bounds) is { } inside)
            SetActive(inside);
    }

    void Mark(Sign sign, bool offered)
    {
        if (Enemy != null)
        {
            if (offered)
                sign.StandOut(EnemyManager.EnemyMaterialThrowable);
            else
                sign.StandBack(EnemyManager.EnemyMaterialNormal);
            Enemy.ShowGraspHandFlag(offered, pullHandsThreshold);
            Enemy.CanBeHurt = !offered;
        }
        else if (_isHand || isChild)
        {
            if (offered)
                sign.StandOut(Resources.Load<Material>(_isHand ? MaterialHandGrasp : MaterialChildGrasp));
            else
                sign.StandBack();
            ShowHandAnchor(offered);
            Get<BaseHealth>()?.ShowGraspHandFlag(offered, pullHandsThreshold);
        }
    }
}
