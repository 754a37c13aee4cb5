using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

// The confirm button: it drops the picked item, takes hold of a worn one to move it, or, held long, takes that off.
public sealed partial class EquipScreen
{
    const float NotHeld = -1;
    const float UnequipHoldSeconds = 1;

    /// <summary>Real seconds for which confirm has been down.</summary>
    float _equipStartTime = NotHeld;

    /// <summary>The slot whose item is to be moved or taken off.</summary>
    Slot? _slotForSwap;

    public void EquipSlotStart() => _equipStartTime = 0;

    public void EquipSlot()
    {
        if (FocusedSlot is { } target)
        {
            if (_weapon != null || _bone != null)
                PlaceOn(target);
            else if (target.IsFocused)
                HoldOrLetGo(target);
        }
        _equipStartTime = NotHeld;
    }

    protected override void OnFrame()
    {
        if (_equipStartTime >= 0)
            _equipStartTime += Time.RealDelta;
    }

    static void Swap(Slot held, Slot target)
    {
        if (held.item != null)
            held.item.DropToTarget(target);
        else
            target.item?.DropToTarget(held);
    }

    void PlaceOn(Slot target)
    {
        if (lootUI?.Waiting is { } picked)
        {
            // After a refusal the item is still in hand, to be tried on another slot.
            if (!picked.DropToTarget(target))
                return;
        }
        else if (_slotForSwap is { } held)
        {
            Swap(held, target);
            held.OnDraggableExit();
            _slotForSwap = null;
            target.OnDraggableEnter(false);
        }
        (_weapon, _bone) = (null, null);
    }

    void HoldOrLetGo(Slot slot)
    {
        if (_slotForSwap == slot)
        {
            LetGo(slot);
            return;
        }
        if (_slotForSwap is { } held)
        {
            Swap(held, slot);
            held.OnDraggableEnter(false);
        }
        slot.OnSwapBegin();
        _slotForSwap = slot;
    }

    void LetGo(Slot slot)
    {
        _slotForSwap = null;
        if (_equipStartTime > UnequipHoldSeconds)
            Drop(slot, null);
        // The focus stays on the slot, emptied or not, so that the player still sees where the next press lands.
        slot.OnDraggableEnter(false);
    }
}
