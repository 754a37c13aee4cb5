namespace Overreach.Game.Combat.Gunkit;

/// <summary>A gun's bullet. It flies straight and hurts what it overlaps, on every physics step unless the first hit ends it.</summary>
public class Projectile : PooledObject, ITriggerListener
{
    const float UnitsPerSpeed = 0.1f;

    public float Damage = 10;
    public bool DestroyWhenColliding = true;

    /// <summary>Whether it can hit the body that fired it.</summary>
    public bool DamageOwner;

    /// <summary>In tenths of a unit a second.</summary>
    public float Speed;
    public float Acceleration;
    public Vector2 Direction = Vector2.UnitX;
    public bool DirectionCanBeChangedBySpawner = true;

    /// <summary>Takes the rotation of the gun, spread included.</summary>
    public bool FaceDirection = true;

    /// <summary>Turns its right side the way it flies.</summary>
    public bool FaceMovement;

    Weapon? _weapon;
    SceneObject? _owner;
    FluidTarget? _fluidTarget;
    float _launchSpeed;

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

    public void SetWeapon(Weapon weapon) => (_weapon, _owner) = (weapon, weapon.Owner);

    public void SetDirection(Vector2 direction, float rotation)
    {
        if (DirectionCanBeChangedBySpawner)
            Direction = direction;
        if (FaceMovement)
            Transform.Rotation = Direction.Angle();
        else if (FaceDirection)
            Transform.Rotation = rotation;
    }

    public void OnTriggerHeld(Collider other)
    {
        // A bullet that one hit has ended may have overlapped more in the same step.
        if (SceneObject.ActiveInHierarchy && (DamageOwner || Sides.RootOf(other.SceneObject) != _owner))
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

    protected override void OnCreated() => (_fluidTarget, _launchSpeed) = (Get<FluidTarget>(), Speed);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Fluids.Leave(_fluidTarget);
        Speed = _launchSpeed;
    }

    protected override void OnPhysicsStep()
    {
        Transform.Position += Direction * Speed * UnitsPerSpeed * Time.Delta;
        Speed += Acceleration * Time.Delta;
    }
}
