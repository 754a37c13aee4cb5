namespace Overreach.Game.Combat.Gunkit;

// The finger on the trigger.
public partial class CharacterHandleWeapon
{
    public bool ForceAlwaysShoot = true;
    public float ShootStartDelay = 1;
    public FeedbackPlayer? WeaponUseFeedback;

    /// <summary>Remembers for a moment a pull that came while the weapon was busy.</summary>
    public bool BufferInput;
    public bool NewInputExtendsBuffer;
    public float MaximumBufferDuration = 0.25f;

    Routine? _pendingStart;
    float _bufferEndsAt;
    bool _buffering;

    public virtual void ShootStop()
    {
        if (CurrentWeapon != null && CurrentWeapon.StopsOnRelease)
            ForceStop();
    }

    public virtual void ForceStop() => CurrentWeapon?.TurnWeaponOff();

    public virtual void Reload() => CurrentWeapon?.InitiateReloadWeapon();

    public virtual void HandleFeedbacks()
    {
        if (CurrentWeapon is { WeaponState: Weapon.WeaponStates.WeaponUse })
            WeaponUseFeedback?.Play();
    }

    /// <summary>Makes good a remembered pull once the weapon is free.</summary>
    public virtual void HandleBuffer()
    {
        if (!_buffering || CurrentWeapon is not { WeaponState: Weapon.WeaponStates.WeaponIdle })
            return;
        _buffering = false;
        if (Time.Now < _bufferEndsAt)
            CurrentWeapon.WeaponInputStart();
    }

    public virtual void ExtendBuffer()
    {
        if (!_buffering || NewInputExtendsBuffer)
            (_buffering, _bufferEndsAt) = (true, Time.Now + MaximumBufferDuration);
    }

    public IEnumerator<Wait> ShootStart(float delay)
    {
        if (CurrentWeapon == null)
            yield break;
        yield return Wait.Seconds(delay);

        if (CurrentWeapon == null)
            yield break;
        if (BufferInput && CurrentWeapon.WeaponState != Weapon.WeaponStates.WeaponIdle)
            ExtendBuffer();
        CurrentWeapon.WeaponInputStart();
    }

    // Each weapon gets its own full delay, whatever the hand held before.
    void PullTriggerSoon()
    {
        _pendingStart?.Stop();
        if (ForceAlwaysShoot && CurrentWeapon != null)
            _pendingStart = StartRoutine(ShootStart(ShootStartDelay));
    }
}
