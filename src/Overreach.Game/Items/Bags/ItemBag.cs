namespace Overreach.Game.Items.Bags;

/// <summary>What the bags that are drawn from without replacement have in common. Their contents outlast the level.</summary>
public abstract class ItemBag : Component
{
    /// <summary>Whether what is handed out leaves the bag.</summary>
    public bool RemoveAfterCollect = true;

    /// <summary>Asks a factory for a pickup at each active child of a parent.</summary>
    public static void SpawnAtChildren(BaseCollectibleSO? factory, Transform? parent)
    {
        for (int i = 0; parent != null && i < parent.ChildCount; i++)
            SpawnAt(factory, parent.GetChild(i));
    }

    public static void SpawnAt(BaseCollectibleSO? factory, Transform? spawn)
    {
        if (spawn != null && spawn.SceneObject.ActiveInHierarchy)
            factory?.SpawnPickup(spawn);
    }

    protected T? DrawFrom<T>(List<T> bag)
        where T : class
    {
        var drawn = bag.AnyOne();
        if (drawn != null)
            TakeOut(bag, drawn);
        return drawn;
    }

    protected void TakeOut<T>(List<T> bag, T item)
    {
        if (RemoveAfterCollect)
            bag.Remove(item);
    }

    protected void PutBack<T>(List<T> bag, T item)
    {
        if (RemoveAfterCollect)
            bag.AddOnce(item);
    }
}
