namespace Overreach.Game.Items.Earnings;

// Putting an item on, or with none taking one off: into the loadout, onto the equipment screen if asked, then the event.
public sealed partial class PlayerCollect
{
    /// <summary>The tip of a limb, or the only slot of helmet, armour and wings.</summary>
    const int LastSlot = -1;

    public void CollectWeapon(WeaponSO? weapon, int charmPart, bool refreshUI)
    {
        Store(weapon, charmPart, LastSlot);
        if (refreshUI)
            GameManager.Instance?.SetEquipmentUIWeaponSlot(PlayerId, weapon, charmPart);
        PlayerGetWeaponEvent?.Raise(this, weapon, charmPart);
    }

    public void CollectBone(BoneSO? bone, int charmPart, int boneId, bool refreshUI)
    {
        Store(bone, charmPart, boneId);
        if (refreshUI)
            GameManager.Instance?.SetEquipmentUIBoneSlot(PlayerId, bone, charmPart, boneId);
        PlayerGetBoneEvent?.Raise(this, bone, charmPart, boneId);
    }

    public void CollectHelmet(HelmetSO? helmet, bool refreshUI)
    {
        Store(helmet, (int)CharmPart.Helmet, LastSlot);
        if (refreshUI)
            GameManager.Instance?.SetEquipmentUIHelmetSlot(PlayerId, helmet);
        PlayerGetHelmetEvent?.Raise(this, helmet);
    }

    public void CollectCloth(ClothSO? cloth, bool refreshUI)
    {
        Store(cloth, (int)CharmPart.Armour, LastSlot);
        if (refreshUI)
            GameManager.Instance?.SetEquipmentUIClothSlot(PlayerId, cloth);
        PlayerGetClothEvent?.Raise(this, cloth);
    }

    public void CollectWings(WingsSO? wings, bool refreshUI)
    {
        Store(wings, (int)CharmPart.Wings, LastSlot);
        if (refreshUI)
            GameManager.Instance?.SetEquipmentUIWingsSlot(PlayerId, wings);
        PlayerGetWingsEvent?.Raise(this, wings);
    }

    public void CollectEgg(EggSO? egg, int eggId) => PlayerGetEggEvent?.Raise(this, egg, eggId);

    /// <summary>A gift from the level-end chest. Guns and skills are left to the inventory, which hears the same message.</summary>
    public void CollectSpecial(DataAsset? item)
    {
        switch (item)
        {
            case HelmetSO helmet:
                CollectHelmet(helmet, refreshUI: true);
                break;
            case ClothSO cloth:
                CollectCloth(cloth, refreshUI: true);
                break;
            case WingsSO wings:
                CollectWings(wings, refreshUI: true);
                break;
            case EggSO egg:
                CollectEgg(egg, 0);
                break;
        }
    }

    void Store(DataAsset? item, int charmPart, int slot) =>
        playerParts?.SetObject(item, playerParts.GetPartIdFromCharmPart(charmPart), slot);
}
