namespace Overreach.Game.Ui.Inventory;

/// <summary>How the inventory dresses a body: one glove on the right arm, one boot on the right foot, up to two eggs.</summary>
static class Dressing
{
    const int RightSide = 0;
    const int None = -1;

    static EggSpawnedController? Nest => EggSpawnedController.Instance != null ? EggSpawnedController.Instance : null;

    public static bool Wears(this PlayerCollect wearer, DataAsset item) =>
        wearer.playerParts is { } loadout
        && item switch
        {
            // A boot counts on either foot: else a worn boot shows as not worn, and one on the left could not come off here.
            WeaponSO { charmType: CharmType.Boots } boot => loadout.GetPartIdOfGloveOrBoots(boot) != None,
            WeaponSO => loadout.GetWeaponSlot(loadout.GetBestArmGlovePartID(RightSide)) == item,
            EggSO egg => Nest?.IsEggUsedByPlayer(egg) == true,
            _ => item == loadout.helmet || item == loadout.armour || item == loadout.wings,
        };

    /// <summary>Answers whether there was a place for it.</summary>
    public static bool PutOn(this PlayerCollect wearer, DataAsset item)
    {
        if (item is WeaponSO weapon)
            return wearer.SetTip(weapon, wearer.PartFor(weapon));
        if (item is not EggSO egg)
            return wearer.SetSpecial(item, item);
        if (Nest is not { EggsFull: false } nest)
            return false;
        wearer.CollectEgg(egg, nest.Eggs[0] != null ? 1 : 0);
        return true;
    }

    /// <summary>Answers whether it was on.</summary>
    public static bool TakeOff(this PlayerCollect wearer, DataAsset item)
    {
        if (item is WeaponSO weapon)
            return wearer.SetTip(null, wearer.playerParts?.GetPartIdOfGloveOrBoots(weapon) ?? None);
        if (item is not EggSO)
            return wearer.Wears(item) && wearer.SetSpecial(item, null);
        int slot = Nest?.Eggs.ToList().FindIndex(laid => laid != null && laid.egg == item) ?? None;
        if (slot != None)
            wearer.CollectEgg(null, slot);
        return slot != None;
    }

    static int PartFor(this PlayerCollect wearer, WeaponSO weapon) =>
        weapon.charmType switch
        {
            CharmType.Gloves => wearer.playerParts?.GetBestArmGlovePartID(RightSide),
            CharmType.Boots => wearer.playerParts?.GetBestBootsPartID(RightSide, false),
            _ => null,
        } ?? None;

    static bool SetTip(this PlayerCollect wearer, WeaponSO? weapon, int partId)
    {
        if (partId == None || wearer.playerParts is not { } loadout)
            return false;
        wearer.CollectWeapon(weapon, loadout.GetCharmPartIdFromPartId(partId), true);
        return true;
    }

    static bool SetSpecial(this PlayerCollect wearer, DataAsset kind, DataAsset? item)
    {
        if (kind is HelmetSO)
            wearer.CollectHelmet(item as HelmetSO, true);
        else if (kind is ClothSO)
            wearer.CollectCloth(item as ClothSO, true);
        else if (kind is WingsSO)
            wearer.CollectWings(item as WingsSO, true);
        return kind is WornItem;
    }
}
