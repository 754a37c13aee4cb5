namespace Overreach.Game.Body.Points;

// Choosing the point, and the hands to send to it.
public sealed partial class GraspPoint
{
    // The two stages of the notice that teaches grasping.
    const int EnemyBecameGraspable = 1;
    const int EnemyWasFocused = 2;

    readonly List<PlayerArm> _playerArms = [];
    float _minDistanceToArm;
    bool _selected;

    /// <summary>The point last picked by tap or click.</summary>
    public static GraspPoint? currentGraspPoint { get; private set; }

    /// <summary>Sends as many hands as the point needs. Choosing a point that is already in hand lets go of it.</summary>
    public void Select(PlayerMovementController playerMovement)
    {
        for (int hand = 0; hand < pullHandsThreshold; hand++)
        {
            _minDistanceToArm = float.MaxValue;
            int sent = playerMovement.TryGrasping(this);
            if (sent != 0)
                OnFocus(sent > 0);
            if (sent < 0)
                return;
        }
    }

    public void SelectOrUnselect(PlayerMovementController playerMovement)
    {
        _selected = !_selected;
        if (_selected)
            Select(playerMovement);
    }

    /// <summary>Answers the hand if it is free and better placed than every hand before it.</summary>
    public PlayerArm? ChooseBestArm(PlayerArm arm)
    {
        if (arm.WornTip == null || arm.graspPoint == this || (arm.graspPoint != null && arm.grasping))
            return null;
        float shortfall = arm.Shortfall(Transform.Position);
        if (shortfall >= _minDistanceToArm)
            return null;
        _minDistanceToArm = shortfall;
        return arm;
    }

    /// <summary>Notes a hand that has been sent here, to be called off with the rest.</summary>
    public void AddPlayerArm(PlayerArm arm)
    {
        if (!_playerArms.Contains(arm))
            _playerArms.Add(arm);
    }

    /// <summary>Calls off the hands that are on their way. One that carries the point keeps it.</summary>
    public void ClearArms()
    {
        foreach (var arm in _playerArms)
        {
            if (arm != null && arm.graspPoint == this && !arm.IsCarrying)
                arm.SetGraspPoint(null);
        }
        _playerArms.RemoveAll(arm => arm.graspPoint != this);
    }

    public void OnFocus(bool focus)
    {
        ShowFocus(focus);
        if (!focus)
            ClearArms();
        else if (Enemy != null)
            EnemyManager.Instance?.NotifyEnemyGrasp(EnemyWasFocused);
    }

    /// <summary>Only the outline: unlike a lost focus, it leaves the hands that are on their way alone.</summary>
    public void ShowFocus(bool focus)
    {
        _sign?.Outline(MaterialProperty.InnerOutlineWidth, focus);
        _sign?.Outline(MaterialProperty.OuterOutlineWidth, focus);
    }

    public void PreGrasp() => _sign?.Glow(GameManager.GraspAndStep?.PreGraspColor);

    /// <summary>Answers whether the tap was for this point. A second tap takes the first back.</summary>
    public bool CheckTap(Vector2 world)
    {
        if (!Picking.TapHits(_collider2D, world) || Picking.Player is not { } player)
            return false;
        if (currentGraspPoint == this && !IsChest)
            DropCurrent();
        else
            Pick(player);
        return true;
    }

    public void OnClick(InputValue context)
    {
        if (!Picking.IsPlayHeld && Picking.ClickHits(_collider2D, context) && Picking.Player is { } player)
            Pick(player);
    }

    static void DropCurrent()
    {
        if (currentGraspPoint != null && !currentGraspPoint.IsChest)
            currentGraspPoint.OnFocus(false);
        currentGraspPoint = null;
    }

    void Pick(PlayerMovementController player)
    {
        DropCurrent();
        if (!IsChest)
            OnFocus(true);
        Select(player);
        currentGraspPoint = this;
    }

    /// <summary>A point, and how far it is from whoever ranks it.</summary>
    public readonly record struct sGraspPoint(GraspPoint point, float distance);
}
