namespace Overreach.Game.Body.PlayerParts;

// Which slots are taken, and which is best for the next item. Slots are answered as part ids, -1 for none.
public sealed partial class Player
{
    public bool CheckArmGlovesWeaponFull() => HasTip(ArmLeft) && HasTip(ArmRight);

    public bool CheckShoulderGlovesWeaponFull() =>
        CheckArmGlovesWeaponFull() && HasTip(ShoulderLeft) && HasTip(ShoulderRight);

    public bool CheckAllGlovesWeaponFull() => FirstBare(ShoulderRight, ShoulderLeft) == None;

    public bool CheckLeftBootWeaponFull() => HasTip(FootLeft);

    public bool CheckRightBootWeaponFull() => HasTip(FootRight);

    public bool CheckSingleBootWeaponFull() => HasTip(FootLeft) != HasTip(FootRight);

    public bool CheckBootsWeaponFull() => HasTip(FootLeft) && HasTip(FootRight);

    public bool CheckArmFull() => HasAllBones(arms_Left) && HasAllBones(arms_Right);

    public bool CheckWaistFull() => HasAllBones(waists_Left) && HasAllBones(waists_Right);

    public bool CheckShoulderFull() => HasAllBones(shoulders_Left) && HasAllBones(shoulders_Right);

    public bool CheckLegFull() => HasAllBones(feet_Left) && HasAllBones(feet_Right);

    public bool checkAllArmsFull() => CheckArmFull() && CheckWaistFull() && CheckShoulderFull();

    public bool checkAllFull() => checkAllArmsFull() && CheckLegFull();

    /// <summary>The glove or boot of a part.</summary>
    public DataAsset? GetWeaponSlot(int id) => Limb(id) is [.., var tip] ? tip : null;

    public DataAsset? GetLeftBoot() => GetWeaponSlot(FootLeft);

    public DataAsset? GetRightBoot() => GetWeaponSlot(FootRight);

    public int GetPartIdOfGloveOrBoots(WeaponSO? weapon)
    {
        for (int part = ShoulderRight; part <= FootLeft; part++)
        {
            if (GetWeaponSlot(part) == weapon)
                return part;
        }
        return None;
    }

    public int GetBestGloveSlot(bool randomWhileFull) => FirstBare(ShoulderRight, ShoulderLeft, randomWhileFull);

    /// <param name="id">0 for the right arm, 1 for the left, -1 for whichever is bare.</param>
    public int GetBestArmGlovePartID(int id) =>
        id switch
        {
            None => BareOf(ArmRight, ArmLeft),
            0 => ArmRight,
            _ => ArmLeft,
        };

    public int GetBestShoulderGloveSlot() => BareOf(ShoulderRight, ShoulderLeft);

    public int GetBestWaistGloveSlot() => BareOf(WaistRight, WaistLeft);

    /// <param name="id">0 for the right foot, 1 for the left, -1 for whichever is bare.</param>
    /// <param name="randomWhileFull">Picks either foot when neither is bare.</param>
    public int GetBestBootsPartID(int id, bool randomWhileFull) =>
        id switch
        {
            < 0 => FirstBare(FootRight, FootLeft, randomWhileFull),
            0 => FootRight,
            _ => FootLeft,
        };

    public int GetPartMinAvailableBoneId(int id) => GetBestBoneSlotForPart(id);

    /// <summary>Bones fill a limb from the tip inward. A full limb answers 0; one with no glove or boot takes no bone.</summary>
    public int GetBestBoneSlotForPart(int id)
    {
        if (!HasTip(id) || Limb(id) is not { } limb)
            return None;
        int slot = Math.Max(limb.Length - 2, 0);
        while (slot > 0 && limb[slot] != null)
            slot--;
        return slot;
    }

    /// <summary>The next slot of the limb that has most room left.</summary>
    public (int partId, int boneIndex) GetBestBoneSlot()
    {
        (int partId, int boneIndex) best = (None, None);
        for (int part = ShoulderRight; part <= FootLeft; part++)
        {
            int slot = GetBestBoneSlotForPart(part);
            if (slot > best.boneIndex)
                best = (part, slot);
        }
        return best;
    }

    static bool HasAllBones(DataAsset?[] limb)
    {
        for (int slot = 0; slot < limb.Length - 1; slot++)
        {
            if (limb[slot] == null)
                return false;
        }
        return true;
    }

    bool HasTip(int partId) => GetWeaponSlot(partId) != null;

    int BareOf(int preferred, int other) =>
        !HasTip(preferred) ? preferred
        : !HasTip(other) ? other
        : None;

    int FirstBare(int first, int last, bool elseAny = false)
    {
        for (int part = first; part <= last; part++)
        {
            if (!HasTip(part))
                return part;
        }
        return elseAny ? Rng.Play.Range(first, last + 1) : None;
    }
}
