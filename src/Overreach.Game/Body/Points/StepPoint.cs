namespace Overreach.Game.Body.Points;

/// <summary>
/// A place for a foot, on the level or on an enemy. It starts disabled and is on offer while enabled. When both feet
/// stand on such points, the body rises between them.
/// </summary>
public sealed partial class StepPoint : Component
{
    const float ScaleOnEnemy = 0.5f;

    static float _minDistanceToLeg = float.MaxValue;
    static PointIds<StepPoint>? _poolIds;

    /// <summary>The hardest that the point can draw a foot to itself.</summary>
    public float maxForce = 50;

    RigidBody? _rb2D;
    Collider? _collider2D;
    EnemyHealth? _enemyHealth;
    Sign? _sign;
    bool _isActivated;
    (string Tag, Vector2 Scale)? _beforeOffer;

    /// <summary>The points on offer.</summary>
    public static List<StepPoint> stepPoints { get; } = [];

    /// <summary>The point last picked by tap.</summary>
    public static StepPoint? currentStepPoint { get; private set; }

    public static PointIds<StepPoint> poolIds => _poolIds ??= new();

    /// <summary>The point has been on offer on an enemy, and so moves about.</summary>
    public bool isDynamic { get; private set; }

    /// <summary>The enemy that this point is on has been made steppable.</summary>
    public bool _activeEnemyStep { get; set; }

    public void Init()
    {
        _rb2D = GetInParent<RigidBody>();
        _collider2D = GetInParent<Collider>();
        _enemyHealth = GetInParent<EnemyHealth>();
        _sign ??= Sign.Of(GetInChildren<SpriteRenderer>());
        _beforeOffer ??= (SceneObject.Tag, Transform.LocalScale);
        if (_enemyHealth != null)
            Transform.LocalScale = new(ScaleOnEnemy);
        poolIds.ShowNumber(this);
        Step(false);
        SceneObject.Tag = Tags.StepPoint;
    }

    public void Step(bool stepped) =>
        _sign?.Glow(stepped ? GameManager.GraspAndStep?.StepClr : GameManager.GraspAndStep?.UnStepClr);

    public void OnFocus(bool focus) => _sign?.Outline(MaterialProperty.InnerOutlineWidth, focus);

    /// <summary>Marks an enemy as something to tread on, which cannot be hurt meanwhile.</summary>
    public void SetActive(bool active)
    {
        if (active == _isActivated)
            return;
        _isActivated = active;
        if (active)
            Picking.Click.Listen(this, OnClick);
        else
            Picking.Click.Unlisten(this, OnClick);
        if (_sign is null || _enemyHealth == null)
            return;

        if (active)
            _sign.StandOut(EnemyManager.EnemyMaterialThrowable);
        else
            _sign.StandBack(EnemyManager.EnemyMaterialNormal);
        _enemyHealth.ShowStepFeetFlag(active);
        _enemyHealth.CanBeHurt = !active;
        isDynamic |= active;
    }

    public void OnEnemyEnterFightZone()
    {
        if (!_activeEnemyStep)
            return;
        Enabled = true;
        SetActive(true);
    }

    public void Select(PlayerMovementController playerMovement)
    {
        _minDistanceToLeg = float.MaxValue;
        playerMovement.TryStepping(this, _enemyHealth != null && _activeEnemyStep);
    }

    /// <summary>For a leg nearer than every leg before it, +1 to step up or -1 to step down; otherwise 0.</summary>
    public int ChooseBestLeg(PlayerArm leg)
    {
        float distance = Math.Abs(Transform.Position.X - leg.Transform.Position.X);
        if (!leg.IsLeg || leg.WornTip == null || distance >= _minDistanceToLeg)
            return 0;
        _minDistanceToLeg = distance;
        return Transform.Position.Y >= leg.SoleHeight ? 1 : -1;
    }

    /// <summary>The leg that is chosen sets out by itself, so the point has nothing to add.</summary>
    public void PerformBestLeg(PlayerArm leg) { }

    /// <summary>Answers whether the tap was for this point. A second tap only clears the focus.</summary>
    public bool CheckTap(Vector2 world)
    {
        if (!Picking.TapHits(_collider2D, world) || Picking.Player is not { } player)
            return false;
        if (currentStepPoint != null)
            currentStepPoint.OnFocus(false);
        currentStepPoint = currentStepPoint == this ? null : this;
        if (currentStepPoint == null)
            return true;
        OnFocus(true);
        Select(player);
        return true;
    }

    public void OnClick(InputValue context)
    {
        if (Picking.ClickHits(_collider2D, context) && Picking.Player is { } player)
            Select(player);
    }

    protected override void OnCreated() => Enabled = _activeEnemyStep;

    protected override void OnEnabled()
    {
        Init();
        stepPoints.Add(this);
    }

    // An enemy goes back to the pool from here, so everything that was done to it is undone.
    protected override void OnDisabled()
    {
        stepPoints.Remove(this);
        if (currentStepPoint == this)
            currentStepPoint = null;
        foreach (var leg in _feet.ToArray())
            leg.SetStepPoint(null, 0);
        OnFocus(false);
        SetActive(false);
        if (_enemyHealth != null && _beforeOffer is { } before)
        {
            (SceneObject.Tag, Transform.LocalScale) = before;
            _sign?.StandBack(EnemyManager.EnemyMaterialNormal);
        }
        _beforeOffer = null;
    }
}
