namespace Overreach.Game.Ui.DragAndDrop;

/// <summary>A container that hands objects out and accepts no drops.</summary>
public abstract class ObjectContainerArray : ObjectContainer
{
    public IReadOnlyList<Entity?> objects { get; private set; } = [];

    public override bool CanDrop(Draggable? dragged, Slot? slot) => false;

    public override void Drop(Slot slot, ObjectContainer? fromContainer) { }

    /// <summary>Makes the first slot anew.</summary>
    public Slot CreateSlot(Entity? obj)
    {
        var first = MakeSlotsFor([obj])[0];
        // Slots made from the template have just been destroyed; pre-made ones stay.
        slots = preMadeSlots.Length == 0 ? [first] : [first, .. slots.Skip(1)];
        return first;
    }

    public void CreateSlots(IEnumerable<Entity?> list)
    {
        objects = [.. list];
        slots = MakeSlotsFor(objects);
    }

    public Slot? GetSlot(int id) => slots.At(id);
}

/// <summary>A container that keeps a list in step with what is dropped into its slots.</summary>
public abstract class ObjectContainerList<T> : ObjectContainer
    where T : Entity
{
    public List<T?> objects { get; private set; } = [];

    public override void Drop(Slot slot, ObjectContainer? fromContainer) => objects[slot.index] = slot.item?.obj as T;

    public void CreateSlots(List<T?> list)
    {
        objects = list;
        slots = MakeSlotsFor(list);
    }
}
