/*
 * Builds a locked chest for a key and later finds it a place. The method that takes the key
 * colours it, then fills a chest, queues it switched off and returns it. OnFrame tries one queued
 * chest per frame while the game runs, and switches it on once a point is accepted.
 */
namespace Overreach.Game.Items.Props;

/// <summary>Makes the locked chest of every key, and puts it on the floor somewhere out of sight.</summary>
public sealed class KeyController : Component
{
    const string ChestPath = "Prefabs/Props/Persistant/chest_1";

    public List<LootTable> LootTables = [];

    [Authored]
    float _maxSpawnRadius = 250;

    readonly Queue<SceneObject> chestQueue = [];
    WorldGenerator? _worldGenerator;
    SceneObject? _chestRef;
    float _radius;

    public static KeyController? Instance { get; private set; }

    public InteractibleController? queuChestGen(KeyCollectible key)
    {
        key.Color = new Color(Rng.Play.Value, Rng.Play.Value, Rng.Play.Value);
        key.GetInChildren<SpriteRenderer>()?.Color = key.Color;
        // The key keeps its new colour even when no chest can be made and null is returned.
        if (_chestRef?.Copy(Transform).Get<ChestInteractibleController>() is not { } chest)
            return null;
        chest.SceneObject.SetActive(false);
        chest.SetKey(key);
        chest.SetLoots(getRandomDrop());
        chestQueue.Enqueue(chest.SceneObject);
        return chest;
    }

    /// <summary>Empty when the draw reaches no table.</summary>
    public List<Loot> getRandomDrop()
    {
        // With tables at 0.1, 0.5 and 0.9, a draw of 0.6 reaches the first two, and one of them is
        // picked.
        float drawn = Rng.Play.Value;
        var reached = LootTables.Where(table => table.probability <= drawn).OrderBy(table => table.probability);
        return reached.ToList().AnyOne()?.loots ?? [];
    }

    protected override void OnCreated()
    {
        Instance = this;
        _worldGenerator = Get<WorldGenerator>();
        _chestRef = Resources.Load<SceneObject>(ChestPath);
    }

    // Not at creation, when the camera may not be up yet.
    protected override void OnStart() => _radius = Math.Abs(Camera.Main?.View.Min.X ?? 0);

    protected override void OnFrame()
    {
        if (chestQueue.Count == 0 || _worldGenerator == null)
            return;
        if (GameManager.GameState is not { State: GameStateEnum.RUNNING } state)
            return;
        var player = state.GetPlayer(0);
        if (player == null)
            return;

        var chest = chestQueue.Dequeue();
        // If the view's left edge was at -12 on start, the distance from the player is drawn
        // between 12 and _maxSpawnRadius.
        var point = player.Transform.Position + Rng.Play.Direction * Rng.Play.Range(_radius, _maxSpawnRadius);
        if (_worldGenerator.IsActiveAndEnabled && !_worldGenerator.IsOnFloor(point))
        {
            // Back in the queue, the chest gets a new random point on a later frame, so a miss
            // neither loses it nor stalls this frame.
            chestQueue.Enqueue(chest);
            return;
        }
        chest.Transform.Position = point;
        chest.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        // A newer instance that has already taken over must not be cleared.
        if (Instance == this)
            Instance = null;
    }
}
