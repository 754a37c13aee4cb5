namespace Overreach.Game.Combat.Gunkit;

// An empty magazine is reloaded, or else the gun leaves the hand and can be dealt again.
public partial class Weapon
{
    public bool MagazineBased;
    public int MagazineSize = 30;
    public int AmmoConsumedPerShot = 1;
    public bool AutoReload;

    /// <summary>Reloads an empty magazine as soon as it is turned off.</summary>
    public bool NoInputReload;
    public float ReloadTime = 2;

    /// <summary>Only a magazine that still holds something can be topped up.</summary>
    public bool PreventReloadIfAmmoEmpty;

    /// <summary>Decides nothing in a hand, which lets go of any empty gun that does not reload.</summary>
    public bool AutoDestroyWhenEmpty;
    public float AutoDestroyWhenEmptyDelay = 1;

    bool _reloading;
    bool _isLeaving;

    public int CurrentAmmoLoaded { get; set; }

    bool IsEmpty => MagazineBased && CurrentAmmoLoaded < 1;

    public virtual void InitiateReloadWeapon()
    {
        if (_reloading)
            return;
        if (PreventReloadIfAmmoEmpty && IsEmpty)
        {
            Play(WeaponReloadImpossibleFeedback);
            return;
        }
        _reloading = true;
        WeaponState = WeaponStates.WeaponReloadStart;
    }

    protected virtual void ReloadNeeded() => TriggerWeaponReloadNeededFeedback();

    protected virtual void ReloadWeapon()
    {
        if (MagazineBased)
            TriggerWeaponReloadFeedback();
    }

    protected virtual void CaseWeaponReloadNeeded()
    {
        ReloadNeeded();
        WeaponState = WeaponStates.WeaponIdle;
    }

    protected virtual void CaseWeaponReloadStart()
    {
        ReloadWeapon();
        BeginWait(WeaponStates.WeaponReload, ReloadTime);
    }

    protected virtual void CaseWeaponReload()
    {
        if (CountDown())
            WeaponState = WeaponStates.WeaponReloadStop;
    }

    // A hand pulls the trigger only once, so a gun whose trigger is still held goes on by itself.
    protected virtual void CaseWeaponReloadStop()
    {
        _reloading = false;
        CurrentAmmoLoaded = MagazineSize;
        WeaponState = _triggerReleased ? WeaponStates.WeaponIdle : WeaponStates.WeaponStart;
    }

    protected virtual IEnumerator<Wait> WeaponDestruction()
    {
        yield return Wait.Seconds(AutoDestroyWhenEmptyDelay);

        TurnWeaponOff();
        if (CharacterHandleWeapon != null && CharacterHandleWeapon.CurrentWeapon?.SceneObject == SceneObject)
            CharacterHandleWeapon.ChangeWeapon(null, null, null);
        else
            Spawning.Return(SceneObject);
        if (gunSO != null && GunSpawnedController.Instance != null)
            GunSpawnedController.Instance.RestoreGunToPool(gunSO);
    }

    void RunDry()
    {
        if (_isLeaving)
            return;
        if (AutoReload)
            InitiateReloadWeapon();
        _isLeaving = !_reloading;
        if (_isLeaving)
            StartRoutine(WeaponDestruction());
    }
}
