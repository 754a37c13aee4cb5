/*
 * Holds one item for a container and turns clicks and hovering drags into responses that the
 * visuals are bound to. The container's MakeSlot fills in the item before the container, and drops
 * then change the object inside the item, not the item itself.
 */
namespace Overreach.Game.Ui.DragAndDrop;

/// <summary>A place for one item. How it shows focus and refusal is bound to its responses.</summary>
public class Slot : Widget, IPointerClick
{
    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);
    static readonly Color RecommendedTint = new(1, 0, 0);

    /// <summary>What the item hangs under; the slot itself when left out.</summary>
    public Transform? slot;

    /// <summary>The background; the object's own image when left out.</summary>
    public Image? image;

    public Response onDragEnterCanSlot = new();
    public Response onDragEnterCannotSlot = new();
    public Response onDragExit = new();
    public Response onSlot = new();
    public Response onSlotSwappable = new();

    public ObjectContainer? container { get; set; }
    public int index { get; set; }
    public bool IsFocused { get; private set; }
    /// <summary>
    /// The item stays in place when emptied, so its object decides.
    /// </summary>
    public bool IsFilled => item?.obj != null;

    public bool Unlocked
    {
        get;
        set
        {
            // Repaints on each assignment, even of the same value, so it also replaces the
            // recommended tint.
            field = value;
            Tint(value ? Color.White : LockedTint);
        }
    }

    public bool Recommended
    {
        get;
        set
        {
            field = value;
            if (value)
                Tint(RecommendedTint);
        }
    }

    public Draggable? item
    {
        get;
        set
        {
            field = value;
            // Runs while a new slot still has no container, and not when the item's object
            // changes.
            UpdateSlot();
        }
    }

    public virtual void OnPointerClick(PointerInfo pointer)
    {
        // An item in hand goes first, so clicking a filled slot then does not pick up a second
        // one.
        if (Draggable.current != null)
            Draggable.current.OnClickEnd();
        else if (IsFilled)
            item?.OnClickStart();
    }

    public virtual void UpdateSlot() { }

    public void OnDraggableEnter(bool force)
    {
        // Force skips the container's rules, but a slot without a container still refuses.
        bool fits = container != null && (force || container.CanDrop(Draggable.current, this));
        (fits ? onDragEnterCanSlot : onDragEnterCannotSlot).Invoke();
        IsFocused = true;
    }

    public void OnDraggableExit()
    {
        onDragExit.Invoke();
        IsFocused = false;
    }

    public void OnSwapBegin() => onSlotSwappable.Invoke();

    public Transform GetSlot() => slot ?? Transform;

    public float GetScore() => (item?.obj as BoneSO)?.GetScore() ?? 0;

    /// <summary>
    /// The image is looked up on first use and kept; without one, nothing is painted.
    /// </summary>
    void Tint(Color color) => (image ??= Get<Image>())?.Color = color;
}
