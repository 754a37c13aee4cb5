/*
 * Takes an enemy's hits and decides when it dies. Ordinary hits come through TakeDamageEffect,
 * which adds weapon, vampire and bump effects, while TakeDamageDirect takes a plain amount. Both
 * subtract through LoseHealth, then either display the damage or record the killer with FallTo and
 * call onDeath. OnCreated looks up the components once for each copy, and OnEnabled and OnDisabled
 * clear what a life has changed, so that a pooled copy can be used again.
 */
namespace Overreach.Game.Enemies.Troops;

/// <summary>An enemy's health: what a hit costs it, how it dies, and how it serves as a handle or a stepping stone.</summary>
public sealed partial class EnemyHealth : BaseHealth
{
    const float ShrugOffHealth = 40;
    const float ReelSeconds = 0.12f;

    public Sound[] deathAudioClip = [];
    public GameEventPlayerFloat? PlayerHealEvent;
    public GameEventEnemyDie? EnemyDieEvent;
    public GameEventEnemyGrasp? EnemyGraspEvent;
    public GameEventHitData? LogEnemyHit;
    public string Name = "";

    [Authored]
    SpriteRenderer? _appearance;

    RigidBody? rb2D;
    BodyKind _freshBodyKind;
    Collider? _collider;
    float _reelsUntil;
    List<Renderer> _renderers = [];

    /// <summary>The three weights sum to 1.</summary>
    public float WeightGold { get; set; }
    public float WeightPower { get; set; }
    public float WeightFame { get; set; }
    public int EnemyStratum { get; set; }
    public int EnemyLevel { get; set; }

    /// <summary>The definition that it was last armed as.</summary>
    public EnemySO? enemySO { get; set; }
    public bool KillByCloseHit { get; private set; }

    /// <summary>It has just been bumped. Steering at once would undo the bump before it had moved.</summary>
    public bool IsReeling => Time.Now < _reelsUntil;

    public override void TakeDamageDirect(float damage, Transform? killer)
    {
        if (_isDead || Health <= 0)
            return;
        LoseHealth(damage);
        if (Health > 0)
        {
            DisplayDamage(damage, true, null);
            return;
        }

        FallTo(killer);
        // Stops the body but hands it to physics, since this kind of death gets no knock-back from
        // triggerDestroy.
        Steady();
        rb2D?.IsKinematic = false;
        onDeath(isDirectDamage: true, isCritical: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rb2D = Get<RigidBody>();
        // Both ways of dying change the body's kind, so SetupEnemy needs this first one to put
        // back.
        _freshBodyKind = rb2D?.Kind ?? default;
        _collider = Get<Collider>();
        _renderers = SceneObject.GetAllInChildren<Renderer>();
        _appearance ??= _renderers.At(0) as SpriteRenderer;
        grasp = GetInChildren<GraspPoint>(includeInactive: true);
        step = GetInChildren<StepPoint>(includeInactive: true);
        fluidTarget = GetInChildren<FluidTarget>(includeInactive: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A body that went back to the pool early still has its clean-up due, which would end its next life.
        CancelCalls(nameof(DestroySelf));
        KillByCloseHit = false;
        Steady();
        rb2D?.GravityScale = 0;
    }

    /// <summary>
    /// The grasp and step modes also set Enabled to false, so this can run on a living enemy, which
    /// then loses its weapon.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var renderer in _renderers)
        {
            if (renderer != null)
                renderer.Enabled = true;
        }
        _appearance?.Color = Color.White;
        _collider?.Enabled = true;
        ActivateFluidTarget(false);
        Disarm();
    }

    protected override bool TakeDamageEffect(HitData hit, bool isDoTTick)
    {
        if (_isDead)
            return false;
        // A tick of damage over time must carry a status, whose ratio scales it: damage 10 at
        // ratio 0.2 is 2. The weapon's own computation then starts from that scaled figure.
        var (isCritical, damage) = (false, hit.damage * (isDoTTick ? hit.status!.doTRatio : 1));
        if (hit.source != null)
        {
            if (hit.weapon != null)
                (isCritical, damage) = hit.weapon.ComputeDamage(damage, WeightGold, WeightPower, WeightFame);
            FeedVampire(hit, damage);
        }

        LoseHealth(damage);
        LogEnemyHit?.Raise(hit with { damage = damage, hitTargetCollider = null, isCloseHit = false });
        Bump(hit);
        if (Health > 0)
        {
            DisplayDamage(damage, isCritical, hit.status);
            return isCritical;
        }

        FallTo(hit.source != null ? hit.source.Transform : null);
        DisplayDead();
        // Set before onDeath, like the killer in FallTo, so that whoever handles the death can
        // already read both.
        KillByCloseHit = hit.isCloseHit;
        onDeath(isDirectDamage: false, isCritical);
        return isCritical;
    }

    // Sturdy enemies shrug off chip damage: only one big hit gets them under the threshold.
    void LoseHealth(float damage)
    {
        // With a definition of 100 health, a hit of 50 leaves 50 and is refilled to 100. A hit of
        // 70 leaves 30, under the threshold of 40, and from there damage adds up. An enemy defined
        // with less than 40 is not refilled.
        if (enemySO != null && Health >= ShrugOffHealth)
            Health = enemySO.health;
        Health -= damage;
        if (enemySO != null && Health >= ShrugOffHealth)
            Health = enemySO.health;
    }

    void FeedVampire(HitData hit, float damage)
    {
        // A negative id means that no player dealt the hit. The heal is a share of the whole
        // damage, even where that exceeds the health that was left.
        if (hit.status is { isVampiric: true } status && Sides.PlayerIdOf(hit.source) is >= 0 and var playerId)
            PlayerHealEvent?.Raise(playerId, damage * status.vampRatio);
    }

    void Bump(HitData hit)
    {
        if (hit.status is not { canBump: true } status || hit.source == null)
            return;
        bool isFromLeft = hit.source.Transform.Position.X < Transform.Position.X;
        // Replaces the velocity instead of adding to it, so repeated bumps do not build up speed.
        // A source at the same X counts as being on the right.
        rb2D?.Velocity = isFromLeft ? status.bumpForce : -status.bumpForce;
        _reelsUntil = Time.Now + ReelSeconds;
    }

    void FallTo(Transform? killer)
    {
        // The root is recorded, so a hit from a child object is credited to the object at the top.
        PlayerWhoKillMe = killer != null ? killer.Root.SceneObject : null;
        PlayerArm.RemoveTarget(Transform);
    }

    void Steady()
    {
        rb2D?.Stop();
        rb2D?.Freeze = Freeze.Rotation;
    }
}
