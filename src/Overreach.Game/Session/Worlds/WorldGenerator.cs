namespace Overreach.Game.Session.Worlds;

/// <summary>An endless grid of chunks, of which the nine around the first player are in place at any time.</summary>
public sealed partial class WorldGenerator : Component
{
    const string ChunkFolder = "Prefabs/Chunks/";
    const int SeedLength = 10;
    const int SpawnTries = 10_000;

    /// <summary>When off, the first chunk is the whole world.</summary>
    public bool generateWorld = true;
    public StageSO? Stage;

    /// <summary>The parent of all chunks.</summary>
    public Transform? grid;

    /// <summary>Copies made of each template.</summary>
    [Authored]
    int _poolSize = 9;

    /// <summary>The first chunk's box. Every chunk has its size.</summary>
    [Authored]
    Bounds _defaultBounds = new(new(-25, -25), new(25, 25));

    SceneObject? _player;
    bool _begun;

    public string seed { get; private set; } = "";
    public Vector2 SpawnPosition { get; private set; }
    public WorldChunk? currentChunk { get; private set; }

    static SceneObject? FirstPlayer => GameManager.GameState?.GetPlayer(0);

    public static string GenerateSeed(int stringLength) =>
        string.Concat(Enumerable.Range(0, stringLength).Select(_ => (char)Rng.Play.Range('a', 'z' + 1)));

    /// <summary>Lays the first chunk and its neighbours, and stands the first player on its floor.</summary>
    public void InitMap()
    {
        var origin = new Coordinates(0, 0);
        currentChunk = Place(origin, _defaultBounds);
        SpawnPosition = getRandomPositionInsideChunk(origin);
        _player = FirstPlayer;
        if (_player != null)
        {
            _player.Transform.Position = SpawnPosition;
            _player.SetActive(true);
        }
        if (generateWorld)
            PopoulateNeighbours(currentChunk);
    }

    /// <summary>A spot on the floor: the origin if that will do.</summary>
    public Vector2 getRandomPositionInsideChunk(Coordinates chunkCoords)
    {
        var candidate = Vector2.Zero;
        var corner = CentreOf(chunkCoords);
        for (int tries = 0; tries < SpawnTries; tries++)
        {
            if (IsOnFloor(candidate))
                return candidate;
            candidate = corner + new Vector2(Rng.Play.Range(0, Width), Rng.Play.Range(0, Height));
        }
        Log.Error($"{this}: the chunks have no floor to start on");
        return Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!_begun && FirstPlayer != null)
            Begin();
        if (generateWorld && _player != null && currentChunk is not null)
            Follow(_player.Transform.Position, currentChunk);
    }

    // A string's own hash code differs from one process to the next, and a seed must always mean the same world.
    static int HashOf(string text) => text.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    void Begin()
    {
        _begun = true;
        seed = GenerateSeed(SeedLength);
        Log.Warning($"SEED = {seed}");
        Rng.Play.Seed(HashOf(seed));

        string folder = ChunkFolder + Stage?.SceneName;
        Resources.LoadAll<SceneObject>(folder).ForEach(Stock);
        if (_chunkNames.Count > 0)
            InitMap();
        else
            Log.Error($"{this}: there are no chunks in {folder}");
    }

    void Follow(Vector2 position, WorldChunk chunk)
    {
        Outline(chunk.bounds, CurrentOutline, CurrentOutlineSeconds);
        var edge = GetEdgePosition(position, chunk.bounds);
        if (edge == EdgePosition.None)
            return;
        ClearTiles(chunk, edge);
        currentChunk = _chunkMap[chunk.position.Offset(GetEdgeLocation(edge))];
        PopoulateNeighbours(currentChunk);
    }
}
