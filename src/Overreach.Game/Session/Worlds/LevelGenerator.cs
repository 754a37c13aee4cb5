/*
 * Builds a level as a chain from pooled parts. OnCreated fills one queue per template, takes the
 * end of the start part and lays the first parts. After that OnFrame measures the end again and
 * calls SpawnLevelPart when the foremost head is close enough. Every placement starts from
 * lastEndPosition, so EndChainWith has to run after each part is put down.
 */
namespace Overreach.Game.Session.Worlds;

/// <summary>Strings level parts one after another, and adds the next whenever the leading player nears the end.</summary>
public sealed class LevelGenerator : Component, IContentCheck
{
    /// <summary>The part that is in the level already.</summary>
    public Transform? levelPart_Start;
    public List<SceneObject> levelPartList = [];
    public eLevelDirection direction;

    /// <summary>The gap along the chain.</summary>
    public float levelPartOffsetMin = 2,
        levelPartOffsetMax = 4;

    /// <summary>The shift across the chain.</summary>
    public float levelPartOffsetOrthoMin = -2,
        levelPartOffsetOrthoMax = 2;

    public float playerDistanceSpawn = 10;
    public int startingSpawnLevelParts = 5;

    /// <summary>Copies of each template. Once all are in use, the oldest is taken from where it stands.</summary>
    public int poolSize = 5;

    /// <summary>
    /// One queue per template, with the copy that was placed longest ago at the front.
    /// </summary>
    readonly List<Queue<Transform>> _pool = [];

    /// <summary>A chain that runs both ways never grows beyond its starting parts.</summary>
    public enum eLevelDirection
    {
        ELD_Horizontal,
        ELD_Vertical,
        ELD_Both,
    }

    public Vector2 lastEndPosition { get; private set; }
    public Transform? lastLevelPartTransform { get; private set; }

    /// <summary>
    /// ELD_Both counts as vertical here, so its gap runs upwards and its shift sideways.
    /// </summary>
    bool IsHorizontal => direction == eLevelDirection.ELD_Horizontal;
    Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
    Vector2 Across => IsHorizontal ? Vector2.UnitY : Vector2.UnitX;

    public IEnumerable<string> Check()
    {
        if (levelPart_Start == null || levelPartList.Count == 0 || poolSize < 1)
            yield return "a chain of level parts needs a start, a template and a pool size above 0";
    }

    public void SpawnLevelPart()
    {
        var copies = Rng.Play.Pick(_pool);
        float gap = Rng.Play.Range(levelPartOffsetMin, levelPartOffsetMax);
        float shift = Rng.Play.Range(levelPartOffsetOrthoMin, levelPartOffsetOrthoMax);
        // Taking the front copy and queueing it again at the back makes the copies rotate. An
        // empty queue would throw, hence the pool size above 0 that Check demands.
        var part = copies.Dequeue();
        copies.Enqueue(part);
        // In a horizontal chain, an end at (10, 0) with a gap of 3 and a shift of -1 puts the part
        // at (13, -1).
        part.Position = lastEndPosition + gap * Along + shift * Across;
        part.SceneObject.SetActive(true);
        EndChainWith(part);
    }

    /// <summary>Where the next part attaches to this one.</summary>
    public Vector2 GetLastEndPoint(Transform part)
    {
        var colliders = part.Find("Colliders");
        var bounds = part.Find("Bounds");
        if (colliders == null && bounds == null)
            return part.Position;
        if (direction == eLevelDirection.ELD_Both)
            return lastEndPosition;
        // Bounds counts only when there is no Colliders child; if the marker inside it is missing,
        // the part's own position serves.
        if (colliders == null)
            return (bounds!.Find(IsHorizontal ? "Right" : "Top") ?? part).Position;
        if (colliders.Children is not [.., var last] || last.SceneObject.Get<Collider>()?.ShapeBounds is not { } box)
            return part.Position;
        // The last collider's far edge along the chain and its lower edge across it: a box from
        // (0, 0) to (6, 2) ends at (6, 0) horizontally and at (0, 2) vertically.
        return IsHorizontal ? new(box.Max.X, box.Min.Y) : new(box.Min.X, box.Max.Y);
    }

    protected override void OnCreated()
    {
        foreach (var template in levelPartList)
            _pool.Add(new(Enumerable.Range(0, poolSize).Select(_ => SpareCopy(template))));
        // With no start part lastLevelPartTransform stays null, which also keeps OnFrame idle.
        if (levelPart_Start == null)
            return;
        EndChainWith(levelPart_Start);
        foreach (var collider in levelPart_Start.SceneObject.GetAllInChildren<Collider>(includeInactive: true))
            collider.IsTrigger = false;
        levelPart_Start.SceneObject.SetActive(true);
        for (int i = 0; i < startingSpawnLevelParts; i++)
            SpawnLevelPart();
    }

    protected override void OnFrame()
    {
        if (lastLevelPartTransform == null)
            return;
        EndChainWith(lastLevelPartTransform);
        // Without a game state or a head the lead is negative infinity, so the distance is
        // infinite and nothing spawns. Otherwise an end at 30 and a head at 21 give 9, which is
        // under the default 10 and adds one part this frame.
        float distance = MathF.Abs(Lead() - Vector2.Dot(lastEndPosition, Along));
        if (direction != eLevelDirection.ELD_Both && distance < playerDistanceSpawn)
            SpawnLevelPart();
    }

    Transform SpareCopy(SceneObject template)
    {
        // Copies become children of the generator and stay inactive until SpawnLevelPart places
        // them.
        var copy = template.Copy(Vector2.Zero, 0, Transform);
        copy.SetActive(false);
        return copy.Transform;
    }

    void EndChainWith(Transform part) => (lastLevelPartTransform, lastEndPosition) = (part, GetLastEndPoint(part));

    /// <summary>How far along the chain the foremost head is.</summary>
    float Lead()
    {
        float lead = float.NegativeInfinity;
        if (GameManager.GameState is not { } state)
            return lead;
        foreach (var player in state.Players)
        {
            if (player != null && player.Transform.Find("HeadTop") is { } head)
                lead = MathF.Max(lead, Vector2.Dot(head.Position, Along));
        }
        return lead;
    }
}
