namespace Overreach.Game.Ui.DragAndDrop;

// The two ways of moving an item with the pointer: dragging it, or tapping it and then the slot it should go to.
public abstract partial class Draggable : IPointerHover, IPointerDrag
{
    static readonly List<UiHit> hits = [];

    /// <summary>A dragged item shrinks, so as not to hide whether the slot under it would take it.</summary>
    public float DraggedScale = 1;

    bool _isPicked;

    public static Slot? GetSlotUnderMouse()
    {
        Canvas.Raycast(Pointer.Position, hits);
        Slot? found = null;
        foreach (var hit in hits)
        {
            if (hit.SceneObject.Get<Slot>() is { } slot)
            {
                found = slot;
                break;
            }
        }
        // Kept until the next look, the widgets under the pointer would keep their whole screen after it has gone.
        hits.Clear();
        return found;
    }

    public virtual void OnPointerEnter(PointerInfo pointer) => showItemInfo(!dragging);

    public virtual void OnPointerExit(PointerInfo pointer) => showItemInfo(false);

    public virtual void OnBeginDrag(PointerInfo pointer)
    {
        if (!TryLift())
            return;
        // As the canvas's last child it is drawn over everything else.
        if (Canvas.Above(slot?.Transform.Parent?.Parent) is { } canvas)
            Transform.SetParent(canvas.Transform);
        Transform.LocalScale = new(DraggedScale);
    }

    public virtual void OnDrag(PointerInfo pointer)
    {
        showItemInfo(false);
        if (dragging)
            Transform.Position = pointer.Position;
        PassOver(GetSlotUnderMouse());
    }

    public virtual void OnEndDrag(PointerInfo pointer)
    {
        showItemInfo(false);
        if (dragging)
            DropToTarget(GetSlotUnderMouse());
        else
            PassOver(null);
    }

    public void OnClickStart()
    {
        _isPicked = TryLift();
        // A refused pick leaves no mark on its slot, since no second tap would clear it.
        if (_isPicked)
            slot?.OnDraggableEnter(true);
    }

    public void OnClickEnd()
    {
        showItemInfo(false);
        DropToTarget(GetSlotUnderMouse());
    }

    public void showItemInfo(bool show) => Container?.ShowItemInfo(show, show ? this : null);

    static void PassOver(Slot? over)
    {
        if (over == currentSlotOver)
            return;
        var left = currentSlotOver != null ? currentSlotOver : null;
        over?.OnDraggableEnter(false);
        left?.OnDraggableExit();
        left?.container?.OnDraggableExit();
        over?.container?.OnDraggableEnter();
        currentSlotOver = over;
    }

    bool TryLift()
    {
        showItemInfo(false);
        if (Container is not { } container || !container.CanDrag(this))
            return false;
        if (current != null)
            current.SnapBack();
        (dragging, current, currentSlotOver) = (true, this, null);
        container.OnDragBegin();
        return true;
    }
}
