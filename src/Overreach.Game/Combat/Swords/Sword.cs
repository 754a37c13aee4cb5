namespace Overreach.Game.Combat.Swords;

/// <summary>A held weapon whose use swings the arm. The blade cuts on every physics step from then until the swing is stopped.</summary>
public class Sword : Gunkit.Weapon, ITriggerListener
{
    public float Damage = 25;
    public float WavingSpeed = 40;
    public float WavingRange = 10;
    public float WavingDuration = 0.5f;

    PlayerArm? _armHoldSword;
    List<Collider>? _colliders;
    Trail? _trail;
    FluidTarget? _fluidTarget;

    public override void Initialization()
    {
        base.Initialization();
        _colliders ??= SceneObject.GetAll<Collider>();
        _trail ??= GetInChildren<Trail>();
        _fluidTarget ??= GetInChildren<FluidTarget>();
        _armHoldSword = CharacterHandleWeapon?.GetInParent<PlayerArm>();
    }

    public void WavingStart()
    {
        SetSwinging(true);
        Fluids.Join(_fluidTarget);
    }

    public void WavingStop()
    {
        SetSwinging(false);
        Fluids.Leave(_fluidTarget);
    }

    public void OnTriggerHeld(Collider other) => Colliding(other.SceneObject);

    protected virtual void Colliding(SceneObject touched)
    {
        if (!IsWielder(touched))
            NewHit(Damage, touched.Transform.Position).SendTo(touched);
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        if (_armHoldSword != null)
            _armHoldSword.Waving(this);
    }

    // A sword put away in mid-swing must not come out of the pool cutting.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        WavingStop();
    }

    void SetSwinging(bool swinging)
    {
        _trail?.SetEnabled(swinging);
        if (_colliders == null)
            return;
        foreach (var collider in _colliders)
            collider.Enabled = swinging;
    }
}
