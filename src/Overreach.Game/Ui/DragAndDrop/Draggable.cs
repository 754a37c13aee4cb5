namespace Overreach.Game.Ui.DragAndDrop;

/// <summary>The picture of what a slot holds. It never changes slots: a drop moves the held objects, and it snaps back.</summary>
public abstract partial class Draggable : Widget
{
    /// <summary>The one item being dragged or picked, on all players' screens together.</summary>
    public static Draggable? current { get; private set; }

    public static Slot? currentSlotOver { get; private set; }

    public bool dragging { get; private set; }
    public Slot? slot { get; set; }
    public Entity? obj { get; private set; }

    ObjectContainer? Container => slot?.container;

    /// <summary>Puts the current item back, if it came from this container.</summary>
    public static void CancelDragFrom(ObjectContainer container)
    {
        if (current != null && current.Container == container)
            current.SnapBack();
    }

    public abstract void UpdateObject();

    public void SetObject(Entity? held)
    {
        Box.At = Vector2.Zero;
        obj = held;
        UpdateObject();
    }

    /// <summary>No target means that it was let go over no slot. Answers whether the drop was allowed.</summary>
    public bool DropToTarget(Slot? target)
    {
        var (from, to) = (Container, target?.container);
        bool allowed = target == null || MayDropOn(target);
        if (allowed)
        {
            SwapWith(target, from, to, from?.IsReadOnly() ?? true, to?.IsReadOnly() ?? true);
            if (slot != null)
                from?.Drop(slot, to);
            if (target != null)
                to?.Drop(target, from);
        }
        else
            to?.onDragFail.Invoke();

        if (current != null && current != this)
            current.SnapBack();
        SnapBack();
        return allowed;
    }

    /// <summary>Within one container the two objects trade places; across containers the target's is replaced.</summary>
    public void SwapWith(
        Slot? target,
        ObjectContainer? containerSource,
        ObjectContainer? containerTarget,
        bool readOnlySource,
        bool readOnlyTarget
    )
    {
        if (target == null)
            containerSource?.ThrowAway(this);
        if (target?.item is not { } other)
            return;

        var dragged = obj;
        if (!readOnlySource)
        {
            SetObject(containerSource == containerTarget ? other.obj : null);
            if (obj != null)
                target.onSlot.Invoke();
        }
        if (readOnlyTarget)
            return;
        other.SetObject(dragged);
        if (dragged != null)
            other.slot?.onSlot.Invoke();
    }

    bool MayDropOn(Slot target)
    {
        if (target == slot)
            return false;
        if (target.container is not { } to)
            return true;
        return to.CanDrop(this, target) && (to != Container || to.CanDrop(target.item, slot));
    }

    void SnapBack()
    {
        if (slot != null)
            Transform.SetParent(slot.GetSlot());
        Box.At = Vector2.Zero;
        Transform.LocalScale = Vector2.One;
        if (_isPicked)
            slot?.OnDraggableExit();
        dragging = _isPicked = false;
        current = null;
        PassOver(null);
    }
}
