namespace Overreach.Game.Combat.Gunkit;

/// <summary>A gun's bullet. It flies straight and hurts what it overlaps, on every physics step unless the first hit ends it.</summary>
public class Projectile : PooledObject, ITriggerListener
{
    const float UnitsPerSpeed = 0.1f;

    public float Damage = 10;
    public bool DestroyWhenColliding = true;

    /// <summary>Whether it can hit the body that fired it.</summary>
    public bool DamageOwner;

    /// <summary>Seconds for which it spares that body all the same, to get clear of it.</summary>
    public float InitialInvulnerabilityDuration;

    /// <summary>In tenths of a unit a second.</summary>
    public float Speed;
    public float Acceleration;
    public Vector2 Direction = Vector2.UnitX;
    public bool DirectionCanBeChangedBySpawner = true;

    /// <summary>Takes the rotation of the gun, spread included.</summary>
    public bool FaceDirection = true;

    /// <summary>Turns its <see cref="MovementVector"/> side the way it flies.</summary>
    public bool FaceMovement;
    public MovementVectors MovementVector = MovementVectors.Right;

    /// <summary>A bullet that is drawn pointing left is scaled by <see cref="FlipValue"/>.</summary>
    public bool ProjectileIsFacingRight = true;
    public Vector2 FlipValue = new(-1, 1);

    Weapon? _weapon;
    SceneObject? _owner;
    FluidTarget? _fluidTarget;
    float _launchSpeed;
    float _firedAt;

    /// <summary>The side that leads. A flat picture has no front, so that counts as its right.</summary>
    public enum MovementVectors
    {
        Forward,
        Right,
        Up,
    }

    bool HurtsOwner => DamageOwner && Time.Now - _firedAt >= InitialInvulnerabilityDuration;

    public void OnSpawn(sProjectile spawn)
    {
        spawn.weapon.OnProjectileSpawn(
            this,
            spawn.projectileIndex,
            spawn.totalProjectiles,
            spawn.triggerObjectActivation
        );
        Fluids.Join(_fluidTarget);
    }

    public void SetWeapon(Weapon weapon) => (_weapon, _owner, _firedAt) = (weapon, weapon.Owner, Time.Now);

    public void SetDirection(Vector2 direction, float rotation)
    {
        if (DirectionCanBeChangedBySpawner)
            Direction = direction;
        if (FaceMovement)
            Transform.Rotation = Direction.Angle() - (MovementVector == MovementVectors.Up ? Vector2.UnitY.Angle() : 0);
        else if (FaceDirection)
            Transform.Rotation = rotation;
    }

    public void OnTriggerHeld(Collider other)
    {
        // A bullet that one hit has ended may have overlapped more in the same step.
        if (SceneObject.ActiveInHierarchy && (HurtsOwner || Sides.RootOf(other.SceneObject) != _owner))
            Colliding(other.SceneObject);
    }

    public override void Expire() => Destroy();

    public void Destroy() => Spawning.Return(SceneObject);

    protected virtual void Colliding(SceneObject touched)
    {
        var hit = new HitData
        {
            damage = Damage,
            source = _owner,
            gun = _weapon?.gunSO,
        };
        hit.At(touched).SendTo(touched);
        if (DestroyWhenColliding)
            Destroy();
    }

    protected override void OnCreated()
    {
        (_fluidTarget, _launchSpeed) = (Get<FluidTarget>(), Speed);
        if (!ProjectileIsFacingRight)
            Transform.LocalScale *= FlipValue;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Fluids.Leave(_fluidTarget);
        Speed = _launchSpeed;
        // Switched off itself, it is back in its pool until the next shot names a weapon. Let go of the
        // last one, so that a level left behind is not kept by its shooter.
        if (!SceneObject.ActiveSelf)
            (_weapon, _owner) = (null, null);
    }

    protected override void OnPhysicsStep()
    {
        Transform.Position += Direction * Speed * UnitsPerSpeed * Time.Delta;
        Speed += Acceleration * Time.Delta;
    }
}
