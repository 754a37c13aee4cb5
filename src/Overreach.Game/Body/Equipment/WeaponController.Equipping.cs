namespace Overreach.Game.Body.Equipment;

// Putting weapons on and taking them off.
public sealed partial class WeaponController
{
    bool _hasLookedForArm;

    /// <summary>Swaps the weapon, which the caller has already set up for this holder.</summary>
    public void SetWeapon(WeaponSO? newWeapon, bool newInstance = false)
    {
        TakeOff();
        weapon = newWeapon;
        FindArm();
        Arm?.SetWeapon(newWeapon != null ? this : null);
        if (newWeapon == null)
            return;

        newWeapon.Equip(this);
        foreach (var bone in Bones)
            AddBoneInfluence(bone, influenceArm: false);
        if (newWeapon.charmType == CharmType.All)
            Stop();
    }

    public void PlayerEquipWeapon(WeaponInventoryManager manager)
    {
        if (manager.WeaponEquipNow is not { } item)
            return;
        if (PoolFor(manager) is { } pool)
        {
            pool.DestroyWeapon(weapon);
            item = pool.InstantiateWeapon(item) ?? item;
        }

        // Unloaded only after its new set-up, the very same weapon would forget its wearer.
        if (item == weapon)
            TakeOff();
        item.Init(SceneObject, manager.WeaponStats);
        SetWeapon(item);
        partId = manager.PartIdEquipNow;
        if (!manager.Inventory.Contains(this))
            manager.Inventory.Add(this);
        SceneObject.SetActive(true);
    }

    public void PlayerUnEquipWeapon(WeaponInventoryManager manager)
    {
        PoolFor(manager)?.DestroyWeapon(weapon);
        SetWeapon(null);
        SceneObject.SetActive(false);
    }

    // Only players get copies from the pool; bosses, children and guides wear the definitions themselves.
    static PoolingSystem? PoolFor(WeaponInventoryManager manager) =>
        manager.PlayerId >= 0 && PoolingSystem.Instance != null ? PoolingSystem.Instance : null;

    void TakeOff()
    {
        if (weapon == null)
            return;
        foreach (var bone in Bones)
            RemoveBoneInfluence(bone, influenceArm: false);
        weapon.UnLoad(this);
        weapon = null;
    }

    // Only once: an armed enemy has no arm, and must not take for its own the one that later carries it.
    void FindArm()
    {
        if (!_hasLookedForArm)
            (Arm, _hasLookedForArm) = (GetInParent<PlayerArm>(), true);
    }
}
