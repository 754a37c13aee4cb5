namespace Overreach.Game.Combat.Areas;

/// <summary>
/// An area that hurts whatever of the chosen sides is in it, on every physics step. The sides follow from its owner, and
/// its collider follows a sliced sprite, so that a stretched area hurts exactly where it is drawn.
/// </summary>
public sealed class ApplyDamage : Component, ITriggerListener, IOutlivesLevels
{
    public float Damage = 50;
    public bool damageMonster;
    public bool damageBoss;
    public bool damagePlayerP1;
    public bool damagePlayerP2;
    public StatusSO? statusSO;

    // An area hits on every step, too often for any of these: it shoves through its status, and the target shows the hit.
    public Vector2 DamageCausedKnockbackForce = new(10);
    public FeedbackPlayer? HitDamageable;
    public ParticleEmitter? DamageableImpactParticles;

    SpriteFit? _fit;
    bool _hasStarted;
    int _playerId;

    /// <summary>The body that it works for, or the top of its own tree when it is a hazard.</summary>
    public SceneObject? Owner
    {
        get;
        set
        {
            field = value;
            // A pooled skill may come back on the other side.
            if (_hasStarted)
                TakeSides();
        }
    }

    /// <summary>Only for an area that has no owner yet.</summary>
    public void SetOwner(SceneObject go)
    {
        if (GameManager.GameState == null || Owner != null)
            return;
        Owner = Sides.RootOf(go);
        TakeSides();
    }

    // Its next owner is named before it hurts anyone, and an owner that is none leaves the sides as they were.
    public void ForgetTheGone()
    {
        if (Owner is { IsDestroyed: true })
            Owner = null;
    }

    public void OnTriggerHeld(Collider other)
    {
        if (GameManager.Instance == null)
            return;
        var touched = other.SceneObject;
        var hit = new HitData
        {
            damage = Damage,
            source = Owner,
            status = statusSO,
        };
        if (damageMonster && GameManager.IsEnemy(touched))
            touched.SendMessage(nameof(BaseHealth.TakeDamage), hit.At(touched));
        else if (HurtsBodyPart(touched))
            touched.SendUpwards(nameof(BaseHealth.TakeDamage), hit.AtBody(touched, other));
    }

    protected override void OnStart()
    {
        _fit = SpriteFit.Of(SceneObject);
        if (GameManager.GameState != null)
            Owner = Sides.RootOf(SceneObject);
        TakeSides();
        _hasStarted = true;
    }

    protected override void OnFrame() => _fit?.Follow();

    bool HurtsBodyPart(SceneObject part) =>
        GameManager.IsBossBody(part)
            ? damageBoss && !Sides.IsHiredBy(part, Owner)
            : (damagePlayerP1 || damagePlayerP2) && (GameManager.IsPlayerBody(part) || GameManager.IsChildBody(part));

    // The third and fourth players' areas keep the sides they were authored with.
    void TakeSides()
    {
        if (Owner == null)
            return;
        if (GameManager.GameState != null)
            _playerId = Sides.PlayerIdOf(Owner);
        if (_playerId > 1)
            return;
        damageMonster = damageBoss = _playerId >= 0;
        (damagePlayerP1, damagePlayerP2) = (_playerId != 0, _playerId != 1);
    }
}
