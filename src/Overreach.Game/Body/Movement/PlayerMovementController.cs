namespace Overreach.Game.Body.Movement;

/// <summary>
/// Moves one body: it walks on two equal legs, hops on any others, climbs between step points and flies with wings.
/// Players, brains and guides all steer it through the same movement value.
/// </summary>
public sealed partial class PlayerMovementController : Component
{
    const float HoppingSpeedShare = 0.25f;
    const float AnimationSpeedPerSpeed = 0.5f;
    const float StartingStance = 0.2f;
    const float DeathThrowDelaySeconds = 3.25f;

    static readonly Vector2 DeathThrow = new(0, 1000);

    public float Speed = 2.5f;

    /// <summary>How far ahead a foot looks for ground, in seconds of walking for each segment of its leg.</summary>
    public float DurationPerStepX = 0.1f;

    public float MaxIntervalPerStepY = 5;

    /// <summary>The speed of a climb.</summary>
    public float MaxSpeedPerStepY = 10;

    /// <summary>The collider stretches from one foot to the other.</summary>
    public bool DynamicCollider;

    int _playerId;
    bool _isSetUp;
    bool _isDead;
    bool _lookRight = true;
    Animator? _animator;
    BoxCollider? _collider;
    Transform? _tmSkillPlaceholders;
    Vector2 _movementValue;
    Vector2 _forceVelocity;

    public RigidBody? Rb2D => field ??= Get<RigidBody>();
    public Transform tmModel => field ??= Transform.Find("Model") ?? Transform;
    public List<PlayerArm> Hands { get; } = [];

    /// <summary>The left leg, then the right.</summary>
    public List<PlayerArm> Legs { get; } = [];

    /// <summary>Every body starts with a collider of fixed width, whatever the level asks for.</summary>
    public void Init(int playerId, bool playerDynamicCollider) =>
        (_playerId, DynamicCollider, _isDead) = (playerId, false, false);

    /// <summary>Pushes the body. The sideways part lasts until it lands or is steered against.</summary>
    public void ApplyForce(Vector2 force, Push mode)
    {
        if (Rb2D is not { } body)
            return;
        body.Simulated = true;
        var before = body.Velocity = body.Velocity with { Y = 0 };
        body.AddForce(force, mode);
        _forceVelocity += body.Velocity - before;
        LetGoOfGround();
    }

    /// <summary>For whoever gives the body upward speed, which walking feet would otherwise hold down.</summary>
    public void LetGoOfGround() => (_isInAir, _isStraddling) = (true, false);

    /// <summary>A push that takes the place of the last. A hand hauls on every step, and the sum would fling the body about.</summary>
    public void Haul(Vector2 impulse)
    {
        _forceVelocity = Vector2.Zero;
        ApplyForce(impulse, Push.Impulse);
    }

    public void ApplyVerticalForce(float force, Push mode) => Rb2D?.AddForce(new(0, Speed * force), mode);

    public void SetGravity(float gravity)
    {
        if (Rb2D is not { } body)
            return;
        _isHeldUpByFeet = _isStraddling = false;
        body.GravityScale = gravity;
        if (gravity == 0)
            body.Velocity = body.Velocity with { Y = 0 };
    }

    public void Animate(float h, float v) => _animator?.SetTrigger(h == 0 && v == 0 ? "stopWalking" : "startWalking");

    public void OnPlayerDeath(int playerId)
    {
        if (playerId != _playerId || _isDead)
            return;
        _isDead = true;
        OnDeath();
    }

    public void OnDeath() => StartRoutine(BeThrownUp());

    protected override void OnStart() => SetUp();

    protected override void OnPhysicsStep()
    {
        if (_isDead || !_isSetUp || Rb2D is not { } body)
            return;

        // A child that is being carried must not walk out of the hand.
        if (body.IsKinematic && Transform.Parent != null)
            return;
        if (_playerId >= 0 && !MayMove(_movementValue.X))
            _movementValue = Vector2.Zero;
        Face(_movementValue.X);
        if (Climb())
            return;

        Drive(body);
        _animator?.Speed = Speed * AnimationSpeedPerSpeed;
        DropUnreachedSteps(body);
        Feeting(body);
    }

    protected override void OnDestroyed()
    {
        _left?.Discard();
        _right?.Discard();
    }

    // Also run ahead of the first frame, for a guide that is handed its wings as soon as it exists.
    void SetUp()
    {
        if (_isSetUp || Get<PlayerStatsController>()?.CharacterStatistics is not { } statistics)
            return;
        _isSetUp = true;
        Speed = statistics.GetStats(CharacterStatisticEnum.MovementSpeed);
        _animator = GetInChildren<Animator>();
        _collider = Get<BoxCollider>();
        _tmSkillPlaceholders = tmModel.Find("SkillPlaceholders");
        _flyingFeedbacks = FeedbacksOf("FlyingFeedbacks");
        _footStepFeedbacks = FeedbacksOf("FootStepFeedbacks");

        _right = WalkingLeg.Of(Transform, CharmPart.FeetRight, "_ikFeetRightTarget");
        _left = WalkingLeg.Of(Transform, CharmPart.FeetLeft, "_ikFeetLeftTarget");
        HangFeet(StartingStance);
        Legs.AddRange(new[] { _left?.Arm, _right?.Arm }.OfType<PlayerArm>());
        foreach (var limb in SceneObject.GetAllInChildren<PlayerArm>(includeInactive: true))
        {
            limb.playerMovement = this;
            if (!Legs.Contains(limb))
                Hands.Add(limb);
        }
    }

    FeedbackPlayer? FeedbacksOf(string child)
    {
        var feedbacks = Transform.Find(child)?.SceneObject.Get<FeedbackPlayer>();
        feedbacks?.Initialise();
        return feedbacks;
    }

    void Face(float x)
    {
        if (x == 0 || x > 0 == _lookRight)
            return;
        _lookRight = x > 0;
        tmModel.LocalScale = tmModel.LocalScale with { X = MathF.CopySign(tmModel.LocalScale.X, x) };

        // Mirrored twice, a skill's places stay put while the body turns.
        _tmSkillPlaceholders?.LocalScale = new(Math.Sign(x), 1);
    }

    void Drive(RigidBody body)
    {
        float walk = (_canJumpOnly ? HoppingSpeedShare : 1) * _movementValue.X * Speed;
        if (_forceVelocity.X * walk < 0)
            _forceVelocity.X = Maths.MoveTowards(_forceVelocity.X, 0, Math.Abs(walk));

        // Guides rise into the sky on their own speed.
        bool hovers = Flying && _wings != null && SceneObject.Tag != Tags.LevelGuide;
        body.Velocity = new(_forceVelocity.X + walk, hovers || _isStraddling ? 0 : body.Velocity.Y);
    }

    IEnumerator<Wait> BeThrownUp()
    {
        yield return Wait.RealSeconds(DeathThrowDelaySeconds);
        ApplyForce(DeathThrow, Push.Impulse);
    }
}
