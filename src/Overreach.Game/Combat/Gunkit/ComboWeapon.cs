namespace Overreach.Game.Combat.Gunkit;

/// <summary>Chains the weapons on its object: each time one stops, the hand goes on to the next.</summary>
public sealed class ComboWeapon : Component
{
    List<Weapon> _weapons = [];

    public bool ComboInProgress { get; private set; }

    public void Initialization()
    {
        _weapons = SceneObject.GetAll<Weapon>();
        ComboInProgress = false;
    }

    public void WeaponStarted(Weapon weapon) => ComboInProgress = true;

    public void WeaponStopped(Weapon weapon)
    {
        ComboInProgress = false;
        if (_weapons.Count < 2 || weapon.CharacterHandleWeapon is not { } holder || holder.CurrentWeapon != weapon)
            return;
        var next = _weapons[(_weapons.IndexOf(weapon) + 1) % _weapons.Count];
        holder.ChangeWeapon(next, weapon.gunSO, next.WeaponName, combo: true);
    }
}
