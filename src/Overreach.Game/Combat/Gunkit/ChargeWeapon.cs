namespace Overreach.Game.Combat.Gunkit;

/// <summary>One step of a charge: how long it takes after the one before, and what it fires.</summary>
public sealed class ChargeWeaponStep
{
    public Weapon? TargetWeapon;
    public float ChargeDuration = 1;
}

/// <summary>Charges through its steps while the trigger is held, and on release fires the last one completed.</summary>
public sealed class ChargeWeapon : Weapon
{
    public List<ChargeWeaponStep> Weapons = [];

    float? _chargingSince;

    public override void Initialization()
    {
        base.Initialization();
        _chargingSince = null;
        foreach (var step in Weapons)
        {
            step.TargetWeapon?.SetOwner(Owner, CharacterHandleWeapon);
            step.TargetWeapon?.Initialization();
        }
    }

    public override void TurnWeaponOn()
    {
        base.TurnWeaponOn();
        _chargingSince ??= Time.Now;
    }

    public override void WeaponInputReleased() => TurnWeaponOff();

    public override void WeaponInputStop() => TurnWeaponOff();

    public override void TurnWeaponOff()
    {
        base.TurnWeaponOff();
        if (_chargingSince is { } since && CompletedAfter(Time.Now - since) is { } weapon)
        {
            weapon.gunSO = gunSO;
            weapon.WeaponInputStart();
            weapon.WeaponInputStop();
        }
        _chargingSince = null;
    }

    /// <summary>It only gathers its charge; the steps' weapons do the firing.</summary>
    protected override void CaseWeaponStart() { }

    Weapon? CompletedAfter(float seconds)
    {
        Weapon? completed = null;
        foreach (var step in Weapons)
        {
            seconds -= step.ChargeDuration;
            if (seconds >= 0)
                completed = step.TargetWeapon;
        }
        return completed;
    }
}
