namespace Overreach.Game.Combat.Gunkit;

/// <summary>A gun whose shot arrives at once, along a ray.</summary>
public class HitscanWeapon : RangedWeapon
{
    public LayerMask HitscanTargetLayers;
    public float HitscanMaxDistance = 100;
    public float MinDamageCaused = 5;
    public float MaxDamageCaused = 5;

    // A hit carries neither of these: the target's own health decides how long it is spared, and only a status shoves.
    public float DamageCausedInvincibilityDuration = 0.2f;
    public Vector2 DamageCausedKnockbackForce = new(10);

    public FeedbackPlayer? HitDamageable;
    public ParticleEmitter? DamageableImpactParticles;

    SceneObject? _hitObject;
    Vector2 _hitPoint;
    Vector2 _direction;

    public virtual void SpawnProjectile(Vector2 position)
    {
        bool met = Physics2D.Raycast(position, _direction, HitscanMaxDistance, HitscanTargetLayers, out var hit);
        (_hitObject, _hitPoint) = (met ? hit.Collider.SceneObject : null, hit.Point);
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        DetermineSpawnPosition();
        DetermineDirection();
        SpawnProjectile(SpawnPosition);
        HandleDamage();
    }

    protected virtual void DetermineDirection() => _direction = DirectionOf(Aim(shot: 0, shots: 1));

    protected virtual void HandleDamage()
    {
        if (_hitObject == null || IsWielder(_hitObject))
            return;
        float damage = Rng.Play.Range(MinDamageCaused, MathF.Max(MinDamageCaused, MaxDamageCaused));
        Impact.Show(HitDamageable, DamageableImpactParticles, _hitPoint, Transform);
        NewHit(damage, _hitPoint).SendTo(_hitObject);
    }
}
