namespace Overreach.Game.Combat.Gunkit;

// From the pulled trigger to each use.
public partial class Weapon
{
    /// <summary>When cleared, it cannot be turned on more often than it can be used.</summary>
    public bool InputAuthorized = true;
    public TriggerModes TriggerMode = TriggerModes.Auto;
    public float DelayBeforeUse;
    public bool DelayBeforeUseReleaseInterruption = true;
    public float TimeBetweenUses = 1;
    public bool TimeBetweenUsesReleaseInterruption = true;
    public bool UseBurstMode;
    public int BurstLength = 3;
    public float BurstTimeBetweenShots = 0.1f;
    public bool Interruptable;

    bool _triggerReleased;
    float _lastShootRequestAt = float.MinValue;
    float _lastTurnWeaponOnAt = float.MinValue;

    /// <summary>Whether a held trigger fires once or keeps firing.</summary>
    public enum TriggerModes
    {
        SemiAuto,
        Auto,
    }

    public virtual void WeaponInputStart()
    {
        if (_reloading || WeaponState != WeaponStates.WeaponIdle)
            return;
        _triggerReleased = false;
        TurnWeaponOn();
    }

    /// <summary>For weapons that act when the trigger is let go.</summary>
    public virtual void WeaponInputReleased() { }

    public virtual void WeaponInputStop()
    {
        if (!_reloading)
            _triggerReleased = true;
    }

    public virtual void TurnWeaponOn()
    {
        if (!InputAuthorized && Time.Now - _lastTurnWeaponOnAt < TimeBetweenUses)
            return;
        _lastTurnWeaponOnAt = Time.Now;
        TriggerWeaponStartFeedback();
        WeaponState = WeaponStates.WeaponStart;
        _comboWeapon?.WeaponStarted(this);
        PrepareWeaponShootLight();
    }

    public virtual void TurnWeaponOff()
    {
        if (WeaponState is WeaponStates.WeaponIdle or WeaponStates.WeaponStop)
            return;
        // A reload that is cut short must not leave the trigger locked.
        (_triggerReleased, _reloading) = (true, false);
        TriggerWeaponStopFeedback();
        WeaponState = WeaponStates.WeaponStop;
        ResetMovementMultiplier();
        _comboWeapon?.WeaponStopped(this);
        if (NoInputReload && IsEmpty)
            InitiateReloadWeapon();
    }

    public virtual void Interrupt()
    {
        if (Interruptable)
            WeaponState = WeaponStates.WeaponInterrupted;
    }

    /// <summary>Asks for one use, which the magazine may refuse.</summary>
    protected virtual void ShootRequest()
    {
        if (_reloading || _weaponPreventShooting?.ShootingAllowed() == false)
            return;
        if (IsEmpty)
        {
            RunDry();
            return;
        }
        WeaponState = WeaponStates.WeaponUse;
        if (MagazineBased)
            CurrentAmmoLoaded -= AmmoConsumedPerShot;
    }

    protected virtual IEnumerator<Wait> ShootRequestCo()
    {
        for (int shot = 0; shot < BurstLength; shot++)
        {
            RequestOneShot();
            yield return Wait.Seconds(BurstTimeBetweenShots);
        }
    }

    void RequestShots()
    {
        if (Time.Now - _lastShootRequestAt < TimeBetweenUses)
            return;
        if (UseBurstMode)
            StartRoutine(ShootRequestCo());
        else
            RequestOneShot();
    }

    void RequestOneShot()
    {
        ShootRequest();
        _lastShootRequestAt = Time.Now;
    }
}
