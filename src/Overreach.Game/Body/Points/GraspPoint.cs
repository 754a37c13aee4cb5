/*
 * Sets up a graspable point and runs its regular checks. Init reads the tag and the parents once
 * to settle the kind, collider, sign and body on which the other methods rely. Each frame the
 * point follows the fight zone, and each physics step an activated one looks for touching hands
 * among those sent to it and, if there are enough, tells their weapons. OnGrasp sets playerArm and
 * UnSelect clears it.
 */
namespace Overreach.Game.Body.Points;

/// <summary>
/// Something that hands can grasp. A static point (a handle, a pickup, the chest) is pulled on and let go at once; a
/// dynamic one (a crate, an enemy, another body's hand, a child) is carried, and perhaps thrown.
/// </summary>
public sealed partial class GraspPoint : Component
{
    const float ScaleOnEnemyPart = 0.5f;
    const float AbandonDelayNormal = 1;
    const float AbandonDelayHand = 5;

    static PointIds<GraspPoint>? _poolIds;

    public float pullForceMax = 50;

    /// <summary>How many hands must touch it at once.</summary>
    public int pullHandsThreshold = 1;
    public bool isDynamic;
    public bool isChild;
    public Vector2 positionOffsetWhenGrasp;
    public float angleOffsetWhenGrasp;
    /// <summary>
    /// A negative delay counts as none. The three shake values make a load throwable only when all
    /// are above zero; enemies and hands are thrown regardless.
    /// </summary>
    public float ThrowDelay = -1;
    public float ThrowShakeRange = -1;
    public float ThrowShakeDuration = -1;
    public float ThrowShakeSpeed = -1;
    public bool DestroyWhenThrown = true;
    public SceneObject? activeWehnGrasp;
    public float abandonDelay = AbandonDelayNormal;

    bool _initialized;
    bool _isHand;
    PlayerArm? _armOwner;
    SpriteRenderer? _handAnchor;
    Collider? _collider2D;
    Sign? _sign;

    /// <summary>The points on offer.</summary>
    public static List<GraspPoint> graspPoints { get; } = [];

    public static PointIds<GraspPoint> poolIds => _poolIds ??= new();

    /// <summary>The arm that holds the point.</summary>
    public PlayerArm? playerArm { get; private set; }

    /// <summary>The arm last sent to it.</summary>
    public PlayerArm? playerArmFocus { get; internal set; }

    public bool IsChest { get; private set; }
    public EnemyHealth? Enemy { get; private set; }
    public RigidBody? Body { get; private set; }
    public Sprite? SignSprite => _sign?.Renderer.Sprite;
    public bool IsHeld => playerArm != null && playerArm.IsGraspInHand(this);

    public void Init()
    {
        if (_initialized)
            return;
        // Set before the work, because a chest calls Offer below and Offer calls Init.
        _initialized = true;
        IsChest = SceneObject.Tag == Tags.VictoryChest;
        _isHand = SceneObject.Tag == Tags.Hand;
        abandonDelay = _isHand ? AbandonDelayHand : AbandonDelayNormal;
        if (_isHand)
            InitAsHand();
        else
            InitAsThing();

        Enemy = GetInParent<EnemyHealth>();
        isDynamic |= Enemy != null;
        // A point on the enemy's own object is left alone, as scaling it would shrink the whole
        // enemy.
        if (Enemy != null && Enemy.SceneObject != SceneObject)
            Transform.LocalScale = new(ScaleOnEnemyPart);

        OnFocus(false);
        _sign?.Glow(GameManager.GraspAndStep?.UnGraspColor);
        ShowHandsNeeded();

        // The chest keeps its tag: that is how the level and the confirm key find it.
        if (IsChest)
            Offer();
        else if (!_isHand && !isChild && Enemy == null && !IsPickup(SceneObject))
            SceneObject.Tag = Tags.GraspPoint;
    }

    public Vector2 GetCenter() => _collider2D?.Bounds.Center ?? _sign?.Renderer.Bounds.Center ?? Transform.Position;

    /// <summary>
    /// The body may sit on a parent, so its object goes rather than the point's alone.
    /// </summary>
    public void DestroySelf() => PoolingSystem.DestroyAPS(Body?.SceneObject ?? SceneObject);

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        // InitAsHand sets no Body, so a grasped hand is not hung under the holder's tip; the grasp
        // lasts only while the two still overlap.
        if (_isHand && IsHeld && !IsTouchedBy(playerArm!))
            playerArm!.ReleaseGraspPoint(false);
        FollowFightZone();
    }

    protected override void OnPhysicsStep()
    {
        if (IsActivated)
            CheckInPlayerHands();
    }

    protected override void OnDisabled()
    {
        _activeEnemyGrasp = false;
        SetActive(false);
        // SetActive returns early for a point that was not activated, so the material is put back
        // here as well.
        if (Enemy != null)
            _sign?.StandBack(EnemyManager.EnemyMaterialNormal);
    }

    static bool IsPickup(SceneObject thing) => thing.Tag is Tags.Collectible or Tags.CollectibleGrasp;

    void InitAsHand()
    {
        DestroyWhenThrown = isDynamic = true;
        _armOwner = GetInParent<PlayerArm>();
        _sign = Sign.Of(GetInParent<SpriteRenderer>());
        _collider2D = Get<Collider>();
        _handAnchor = Transform.Find("Grasp_anchor")?.SceneObject.Get<SpriteRenderer>();
        ShowHandAnchor(false);
    }

    void InitAsThing()
    {
        Body = GetInParent<RigidBody>();
        // With a body of its own the point uses its own collider and looks downward for a sprite;
        // on a part of something larger, or with no body, both are sought upward.
        bool hasOwnBody = Body?.SceneObject == SceneObject;
        _collider2D = hasOwnBody ? Get<Collider>() : GetInParent<Collider>();
        _sign = Sign.Of(hasOwnBody ? GetInChildren<SpriteRenderer>() : GetInParent<SpriteRenderer>());
        isDynamic |= Body != null && !IsChest && !Body.IsKinematic && !IsPickup(Body.SceneObject);
    }

    /// <summary>
    /// Children count from 0: a threshold of 2 shows the child at index 1.
    /// </summary>
    void ShowHandsNeeded() => Transform.Find("GraspCount")?.ShowOnlyChild(pullHandsThreshold - 1);

    void ShowHandAnchor(bool show) => _handAnchor?.SceneObject.SetActive(show);
}
