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

        // The limb may wear a copy of the slot's definition, and only that copy carries its bones' bonuses.
        var holder = HolderAt(item.slot);
        var worn = holder?.weapon ?? item.obj as DataAsset;
        ItemInfo.Init(worn, null, playerCollect, null);
        if (item.slot is not { } slot)
            return;
        int side = CardPlacement.Beside(slot, ItemInfo);
        if (LootItemInfo == null || lootUI?.Item is not { } picked || !AreComparable(picked, item.obj))
            return;

        if (picked is WeaponSO weapon && holder != null)
        {
            holder.SetWeaponSO(weapon);
            _preview = (holder, weapon);
        }
        LootItemInfo.InitCompare(picked, worn, null, playerCollect);
        LootItemInfo.SceneObject.SetActive(true);
        CardPlacement.Adjoin(ItemInfo, LootItemInfo, side);
    }

    static bool AreComparable(DataAsset picked, Entity? worn) =>
        (picked, worn) switch
        {
            (WeaponSO a, WeaponSO b) => a != b && a.charmType == b.charmType,
            (BoneSO, BoneSO) => true,
            _ => false,
        };

    WeaponController? HolderAt(Slot? slot) =>
        slot != null && IsWeaponSlot(slot)
            ? player?.Get<WeaponInventoryManager>()?.Inventory.Find(held => held.partId == CharmPartOf(slot))
            : null;

    void UndoPreview()
    {
        if (_preview is var (holder, weapon))
            holder.ResetWeaponSO(weapon);
        _preview = null;
    }
}
