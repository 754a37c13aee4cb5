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
        var picked = lootUI?.Item;
        bool compares = LootItemInfo != null && picked != null && AreComparable(picked, item.obj);
        if (compares)
        {
            if (picked is WeaponSO weapon && holder != null)
            {
                holder.SetWeaponSO(weapon);
                _preview = (holder, weapon);
            }
            LootItemInfo!.InitCompare(picked!, worn, null, playerCollect);
            LootItemInfo.SceneObject.SetActive(true);
        }
        // Beside the slot and toward the middle as a rule, but never over the names that say which limb a row is.
        CardPlacement.Beside(slot, ItemInfo, compares ? LootItemInfo : null, NamesColumn());
    }

    /// <summary>Where the limbs' names stand on the screen: the start of each row, before its first slot.</summary>
    public (float Min, float Max)? NamesColumn()
    {
        (float Min, float Max)? names = null;
        for (int id = 0; id < LimbCount; id++)
        {
            if (
                Part(id) is not { ChildCount: > 0 } row
                || !row.SceneObject.ActiveInHierarchy
                || row.SceneObject.Get<Label>() == null
            )
                continue;
            float start = ScreenArea(row).Min.X,
                end = ScreenArea(row.GetChild(0)).Min.X;
            names = names is var (min, max) ? (Math.Min(min, start), Math.Max(max, end)) : (start, end);
        }
        return names;
    }

    static Bounds ScreenArea(Transform widget) => Box.Of(widget.SceneObject).Area.Transformed(widget.LocalToWorld);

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
