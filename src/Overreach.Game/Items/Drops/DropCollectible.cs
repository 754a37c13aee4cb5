namespace Overreach.Game.Items.Drops;

/// <summary>Decides what an enemy leaves when it dies.</summary>
public sealed partial class DropCollectible : Component
{
    const string StashPath = "Prefabs/Props/Persistant/stash_1";
    const float Scatter = 0.5f;

    /// <summary>Each builder spawns one pickup at a position, and runs as often as it says here.</summary>
    readonly OrderedDictionary<Func<Vector2, SceneObject?>, int> _collectibles = [];

    Vector2 DropPoint => Transform.Position + Scatter * Rng.Play.InsideUnitCircle;

    public void addCollectibleFunction(Func<Vector2, SceneObject?> builder, int amount = 1) =>
        _collectibles.TryAdd(builder, amount);

    public void OnDropCollectible(SceneObject? killer)
    {
        if (Get<SeekCollectibleController>() is { } gatherer)
        {
            LeaveStash(gatherer.Loots);
            return;
        }
        foreach (var (builder, amount) in _collectibles)
        {
            for (int i = 0; i < amount; i++)
                builder(DropPoint);
        }
        PayCombo(killer);
    }

    void LeaveStash(Queue<SceneObject> loots) =>
        Resources
            .Load<SceneObject>(StashPath)
            ?.Copy(Transform.Position, 0)
            .Get<ChestInteractibleController>()
            ?.SetLootQueue(loots);
}
