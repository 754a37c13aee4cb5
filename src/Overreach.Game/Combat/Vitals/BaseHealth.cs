namespace Overreach.Game.Combat.Vitals;

/// <summary>
/// The health of anything that can be hurt. It hears every hit, keeps those addressed to its own object, runs their
/// statuses and plays the death. What a hit costs is up to the kind of body. Switching it on brings it back to life.
/// </summary>
public abstract partial class BaseHealth : Component, IOutlivesLevels
{
    const string DamageDisplayPath = "Prefabs/Particles/damage_display";
    const float KillingDamage = 2147483648f;
    const float HealthBarHideDelay = 1;
    const float CriticalIntensity = 2;

    static SceneObject? _damageDisplay;

    /// <summary>Its value at creation is taken as the maximum.</summary>
    public float Health;
    public FeedbackPlayer? DeathFeedbackPlayer;
    public FeedbackPlayer? DamageFeedbackPlayer;

    /// <summary>Played over the damage feedbacks for a critical hit.</summary>
    public FeedbackPlayer? CriticalFeedbackPlayer;
    public bool FeedbackIsProportionalToDamage;
    public float DisappearDelayAfterDeath = 5;

    protected bool _isDead;
    protected float _maxHealth;

    DestructibleController? _destructible;
    DropCollectible? _drop;
    FloatingHealthBar? _healthBar;

    public virtual float MaxHealth => _maxHealth;
    public bool IsDead => _isDead;
    public bool CanBeHurt { get; set; } = true;

    /// <summary>Cleared by a hand that holds the dying body, so that it stays in the level.</summary>
    public bool destroyAfterDeath { get; set; } = true;
    public SceneObject? PlayerWhoKillMe { get; set; }

    public void TakeDamage(HitData hit)
    {
        if (hit.instanceID != SceneObject.InstanceId || hit.source == null || !Enabled || !CanBeHurt || _isDead)
            return;

        StartStatusOf(hit);
        bool isCriticalHit = TakeDamageEffect(hit, isDoTTick: false);

        // A body that the hit has sent back to the pool must not carry a shown bar into its next life.
        if (IsActiveAndEnabled)
            _healthBar?.UpdateBar(Health, 0, MaxHealth);
        bool isCritical = FeedbackIsProportionalToDamage && hit.weapon != null && hit.weapon.IsInCriticalState;
        Play(DamageFeedbackPlayer, isCritical);
        if (isCriticalHit)
            Play(CriticalFeedbackPlayer, isCritical);
    }

    public void ForgetTheGone()
    {
        if (PlayerWhoKillMe is { IsDestroyed: true })
            PlayerWhoKillMe = null;
    }

    public void Kill(Transform? killer) => TakeDamageDirect(KillingDamage, killer);

    /// <summary>Damage that needs no address and passes every protection.</summary>
    public virtual void TakeDamageDirect(float damage, Transform? killer) { }

    public virtual void OnGraspedByPlayer(SceneObject? go) => Enabled = false;

    /// <summary>Called for each hit that the body survives.</summary>
    public virtual void DisplayDamage(float damage, bool isCrit, StatusSO? status) { }

    /// <summary>Shows the floating word over the body. The display brings its own text.</summary>
    public void DisplayDead(string? deathWord = null) =>
        Spawning.Show(_damageDisplay, Transform.Position)?.SendMessage(nameof(TextDisplay.OnDisplayWord), SceneObject);

    protected override void OnCreated()
    {
        _damageDisplay ??= Resources.Load<SceneObject>(DamageDisplayPath);
        _maxHealth = Health;
        PrepareStatusTimers();
        buildStatusAnchor();
        _graspHandAnchor = Transform.Find("Grasp_anchor");
        _graspHandAnchor?.SceneObject.SetActive(false);
        _destructible = Get<DestructibleController>();
        _drop = Get<DropCollectible>();

        _healthBar = GetInChildren<FloatingHealthBar>();
        if (_healthBar != null)
            (_healthBar.AlwaysVisible, _healthBar.HideAtZero, _healthBar.HideDelay) = (true, true, HealthBarHideDelay);

        DeathFeedbackPlayer ??= Transform.Find("DeathFeedbacks")?.SceneObject.Get<FeedbackPlayer>();
        DamageFeedbackPlayer ??= Transform.Find("DamageFeedbacks")?.SceneObject.Get<FeedbackPlayer>();
        CriticalFeedbackPlayer ??= Transform.Find("CriticalFeedbacks")?.SceneObject.Get<FeedbackPlayer>();
        DamageFeedbackPlayer?.Initialise(SceneObject);
        CriticalFeedbackPlayer?.Initialise(SceneObject);
        DeathFeedbackPlayer?.Initialise(SceneObject);
    }

    protected override void OnEnabled()
    {
        _isDead = false;
        PlayerWhoKillMe = null;
        ForgetTroubles();
    }

    protected override void OnDisabled()
    {
        ForgetTroubles();
        HideMarkers();
        _healthBar?.Hide();
        StopAllRoutines();
    }

    /// <summary>Applies an accepted hit, or one more tick of a lasting one. Answers whether it was critical.</summary>
    protected abstract bool TakeDamageEffect(HitData hit, bool isDoTTick);

    /// <summary>The last step of a death: whatever takes this kind of body out of play.</summary>
    protected abstract void triggerDestroy(bool isDirectDamage, bool isCritical);

    protected virtual void onDeath(bool isDirectDamage, bool isCritical)
    {
        if (_isDead)
            return;
        _isDead = true;
        if (_destructible != null)
            _destructible.OnDestruction();
        if (_drop != null)
            _drop.OnDropCollectible(PlayerWhoKillMe);
        _healthBar?.UpdateBar(0, 0, MaxHealth);
        Play(DeathFeedbackPlayer, isCritical);
        triggerDestroy(isDirectDamage, isCritical);
    }

    void ForgetTroubles()
    {
        destroyAfterDeath = CanBeHurt = true;
        ClearStatuses();
    }

    void Play(FeedbackPlayer? feedbacks, bool isCritical) =>
        feedbacks?.PlayAt(Transform.Position, isCritical ? CriticalIntensity : 1);
}
