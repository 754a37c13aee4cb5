using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

// What may go where, and what a drop does to the body. A limb's filled slots always form one run that ends at its tip.
public sealed partial class EquipScreen
{
    public override bool CanDrop(Draggable? dragged, Slot? slot)
    {
        if (dragged?.obj is not DataAsset item || slot == null)
            return true;
        if (dragged.slot is { } source && (IsInOtherWindow(source) || WouldLeaveGap(source, slot)))
            return false;
        return Takes(slot, item);
    }

    public bool AnySlotTakes(DataAsset item) =>
        slots.Any(slot => slot.SceneObject.ActiveInHierarchy && Takes(slot, item));

    /// <summary>With no container at the other end, the item of a limb's slot is taken off.</summary>
    public override void Drop(Slot slot, ObjectContainer? fromContainer)
    {
        var put = fromContainer != null ? slot.item?.obj : null;
        // The limb is about to add its bones' bonuses for real.
        UndoPreview();
        if (fromContainer != null && fromContainer != this)
            lootUI?.Item = null;

        var before = SlotBefore(slot);
        if (put == null && before is { IsFilled: true })
            return;
        if (IsWeaponSlot(slot))
            playerCollect?.CollectWeapon(put as WeaponSO, CharmPartOf(slot), false);
        else if (IsBoneSlot(slot))
            playerCollect?.CollectBone(put as BoneSO, CharmPartOf(slot), GetBoneId(slot), false);
        else
            // Helmet, armour and wings are taken off in the inventory. One let go here goes back to its slot, as an
            // emptied slot would show the body bare of what it still wears.
            return;
        before?.Unlocked = put != null;
        if (put == null)
            slot.item?.SetObject(null);
    }

    /// <summary>May be bound to the bone event. The slots need nothing from it: drops and <see cref="SetupSlot"/> keep them.</summary>
    public void OnEquipBone(PlayerCollect? wearer, BoneSO? bone, int partId, int boneId) { }

    bool Takes(Slot slot, DataAsset item) =>
        item switch
        {
            BoneSO => IsBoneSlot(slot) && slot.Unlocked,
            WeaponSO weapon => weapon.charmType == KindTakenBy(slot),
            _ => false,
        };

    // Two players' windows can be open side by side, and each player has definitions of their own.
    bool IsInOtherWindow(Slot source) => source.container != this && lootUI != null && source.container != lootUI;

    bool WouldLeaveGap(Slot source, Slot target) =>
        source.container == this
        && source != target
        && !target.IsFilled
        && SlotBefore(source) is { } before
        && (before.IsFilled || before == target);
}
