using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

// The cards beside the slot under the pointer: what is worn there, and how the picked item compares.
public sealed partial class EquipScreen
{
    public CollectibleItemInfoController? ItemInfo;
    public CollectibleItemInfoController? LootItemInfo;

    /// <summary>The picked weapon, while it carries a limb's bone bonuses so that like is compared with like.</summary>
    (WeaponController Holder, WeaponSO Weapon)? _preview;

    public override void ShowItemInfo(bool show, Draggable? item)
    {
        UndoPreview();
        ItemInfo?.SceneObject.SetActive(show && item != null);
        LootItemInfo?.SceneObject.SetActive(false);
        if (!show || ItemInfo == null || item == null)
            return;

        var worn = item.obj as DataAsset;
        ItemInfo.Init(worn, null, playerCollect, null);
        if (item.slot is not { } slot)
            return;
        int side = CardPlacement.Beside(slot, ItemInfo);
        if (LootItemInfo == null || lootUI?.Item is not { } picked || !AreComparable(picked, worn))
            return;

        if (picked is WeaponSO weapon)
            Preview(weapon, slot);
        LootItemInfo.InitCompare(picked, worn, null, playerCollect);
        LootItemInfo.SceneObject.SetActive(true);
        CardPlacement.Adjoin(ItemInfo, LootItemInfo, side);
    }

    static bool AreComparable(DataAsset picked, DataAsset? worn) =>
        (picked, worn) switch
        {
            (WeaponSO a, WeaponSO b) => a != b && a.charmType == b.charmType,
            (BoneSO, BoneSO) => true,
            _ => false,
        };

    void Preview(WeaponSO weapon, Slot slot)
    {
        int limb = CharmPartOf(slot);
        var holder = player?.Get<WeaponInventoryManager>()?.Inventory.FirstOrDefault(held => held.partId == limb);
        if (limb == None || holder == null)
            return;
        holder.SetWeaponSO(weapon);
        _preview = (holder, weapon);
    }

    void UndoPreview()
    {
        if (_preview is var (holder, weapon))
            holder.ResetWeaponSO(weapon);
        _preview = null;
    }
}
