namespace Overreach.Game.Combat.Gunkit;

// How a holder that a player aims and fires would handle its weapon. A hand's weapon points where its arm does and
// fires by itself, so it keeps these settings without acting on them.
public partial class CharacterHandleWeapon
{
    public bool CanPickupWeapons = true;
    public int AmmoDisplayID;
    public bool AutoIK = true;
    public bool ContinuousPress;
    public bool GettingHitInterruptsAttack;
    public bool UseSecondaryAxisThresholdToShoot;
    public bool ForceWeaponAimControl;
    public bool RequiresPerfectTile;

    protected virtual void HandleWeaponAim() { }

    protected virtual void HandleWeaponModel() { }
}
