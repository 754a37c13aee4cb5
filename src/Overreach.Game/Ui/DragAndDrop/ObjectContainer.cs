namespace Overreach.Game.Ui.DragAndDrop;

/// <summary>Owns slots, rules on what may leave and enter them, and is told of every drop.</summary>
public abstract class ObjectContainer : Component
{
    /// <summary>A template with a <see cref="Slot"/>.</summary>
    public SceneObject? slotPrefab;

    /// <summary>A template with a <see cref="Draggable"/>.</summary>
    public SceneObject? itemPrefab;

    /// <summary>Used in order before any slot is made from the template.</summary>
    public Slot[] preMadeSlots = [];

    public Response onDragBegin = new();

    /// <summary>For a derived container to raise: a drop itself ends in <see cref="Drop"/> or in a failure.</summary>
    public Response onDragEnd = new();
    public Response onDragFail = new();
    public Response onDragEnter = new();
    public Response onDragExit = new();

    public IReadOnlyList<Slot> slots { get; protected set; } = [];

    public virtual bool CanDrag(Draggable dragged) => true;

    /// <summary>Also asked with no item, when a slot is merely highlighted.</summary>
    public virtual bool CanDrop(Draggable? dragged, Slot? slot) => true;

    /// <summary>Called for the source slot and then for the target, each with the container at the other end.</summary>
    public abstract void Drop(Slot slot, ObjectContainer? fromContainer);

    public virtual void ThrowAway(Draggable dragged) { }

    public virtual void OnDragBegin() => onDragBegin.Invoke();

    public virtual void OnDraggableEnter() => onDragEnter.Invoke();

    public virtual void OnDraggableExit() => onDragExit.Invoke();

    /// <summary>A read-only container hands out copies and takes nothing in.</summary>
    public virtual bool IsReadOnly() => false;

    /// <summary>The pointer has come over one of its items, or has left it.</summary>
    public virtual void ShowItemInfo(bool show, Draggable? item) { }

    public Slot MakeSlot(Entity? obj, Slot? preMade)
    {
        var slot = preMade ?? Transform.AddCard<Slot>(slotPrefab);
        var item = slot.GetSlot().AddCard<Draggable>(itemPrefab);
        item.SetObject(obj);
        slot.item = item;
        slot.container = this;
        item.slot = slot;
        return slot;
    }

    public void HighlightSlots(bool on)
    {
        foreach (var slot in slots)
        {
            if (on)
                slot.OnDraggableEnter(false);
            else
                slot.OnDraggableExit();
        }
    }

    protected Slot[] MakeSlotsFor(IReadOnlyList<Entity?> objects)
    {
        if (preMadeSlots.Length == 0)
            Transform.DiscardChildren();
        var made = new Slot[objects.Count];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = MakeSlot(objects[i], preMadeSlots.At(i));
            made[i].index = i;
        }
        return made;
    }

    protected override void OnDisabled() => Draggable.CancelDragFrom(this);
}
