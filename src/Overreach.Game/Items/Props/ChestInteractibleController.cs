namespace Overreach.Game.Items.Props;

/// <summary>A key's chest or a gatherer's stash. It keeps its pickups switched off and throws them out one by one.</summary>
public sealed class ChestInteractibleController : InteractibleController
{
    public List<Loot> Loots = [];
    public Ease easeType = Ease.OutQuad;

    /// <summary>Seconds that the last pickup takes; those before it are quicker.</summary>
    public float dropTime;
    public bool destroyAfterLoot;

    readonly Queue<SceneObject> queue = [];

    public bool IsEmpty => queue.Count == 0;

    public void SetLoots(List<Loot> loots)
    {
        Loots = loots;
        foreach (var line in loots)
        {
            for (int i = 0; i < line.Amount; i++)
                Keep(line.Item?.SpawnPickup(Transform.Position));
        }
    }

    /// <summary>Takes the objects out of the queue, so that a gatherer's next life starts empty-handed.</summary>
    public void SetLootQueue(Queue<SceneObject> loots)
    {
        while (loots.TryDequeue(out var loot))
            Keep(loot);
    }

    public override void TriggerAnimation() => DropAnimation();

    public void DropAnimation()
    {
        if (queue.TryDequeue(out var loot))
        {
            Throw(loot);
            return;
        }
        SetIsUsable(false);
        if (destroyAfterLoot)
            Spawning.Return(SceneObject);
    }

    void Keep(SceneObject? loot)
    {
        if (loot == null)
            return;
        PoolingSystem.SetAside(loot);
        loot.Transform.Position = Transform.Position;
        loot.Transform.SetParent(Transform);
        queue.Enqueue(loot);
    }

    void Throw(SceneObject loot)
    {
        var collider = loot.Get<Collider>();
        loot.Transform.SetParent(null);
        collider?.Enabled = false;
        loot.SetActive(true);
        var landing = Transform.Position + Rng.Play.InsideUnitCircle;
        Tween.Move(loot.Transform, landing, dropTime / (queue.Count + 1), easeType).Completed = () =>
        {
            collider?.Enabled = true;
            // A second visit may have emptied and removed the chest meanwhile.
            if (IsActiveAndEnabled)
                DropAnimation();
        };
    }
}
