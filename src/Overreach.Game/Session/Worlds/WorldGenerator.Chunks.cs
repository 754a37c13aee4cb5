/*
 * Keeps a map from grid coordinates to chunks and, for each template, a pool of copies. Stock must
 * have filled the pools before Place can draw a template name. PopulateAtCoordinates, the
 * neighbour routine and IsOnFloor lead to Place, which moves a copy to its square and switches it
 * on. ClearAtCoordinates hands the copy back but leaves the map entry, whose name gives the square
 * the same template next time.
 */
namespace Overreach.Game.Session.Worlds;

// Placing chunks and putting them back. Their copies are made beforehand, so streaming only moves and switches them.
public sealed partial class WorldGenerator
{
    const string FloorName = "Floor";

    /// <summary>
    /// Entries outlive their copies, so finding a key here does not mean that the chunk is in view.
    /// PlacedAt makes that distinction.
    /// </summary>
    readonly Dictionary<Coordinates, WorldChunk> _chunkMap = [];
    readonly List<string> _chunkNames = [];
    readonly Dictionary<string, SceneObject> _templates = [];
    readonly Dictionary<string, Pool<SceneObject>> _chunkPool = [];

    /// <summary>Asking about a far place settles which chunk lies there. Nothing is floor before the world has begun.</summary>
    public bool IsOnFloor(Vector2 pos)
    {
        var coordinates = PosToCoordinates(pos);
        if (PlacedAt(coordinates) is { } chunk)
            return HasFloorAt(chunk, pos);
        // Without names there is nothing for Place to pick from, and with generateWorld off no
        // further chunk may come into being.
        if (!generateWorld || _chunkNames.Count == 0)
            return false;
        // The tiles can only be read from a copy, so the chunk is placed for the length of this
        // call and put away again. Its name stays in the map, which keeps the answer true for
        // later.
        bool onFloor = HasFloorAt(Place(coordinates, BoundsOf(coordinates)), pos);
        ClearAtCoordinates(coordinates);
        return onFloor;
    }

    public void PopulateAtCoordinates(Coordinates checkCoordinates) =>
        Place(checkCoordinates, BoundsOf(checkCoordinates));

    public void ClearAtCoordinates(Coordinates checkCoordinates)
    {
        // A square that is empty or already put away ends here, so no copy is released to its pool
        // twice. The pattern also takes hold of the copy before PutAway sets it to null.
        if (PlacedAt(checkCoordinates) is not { Copy: { } copy } chunk)
            return;
        chunk.PutAway();
        copy.SetActive(false);
        _chunkPool[chunk.chunkName].Release(copy);
    }

    public IEnumerator<Wait> PopulateAtCoordinatesAsync(Coordinates checkCoordinates)
    {
        PopulateAtCoordinates(checkCoordinates);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> ClearAtCoordinatesAsync(Coordinates checkCoordinates)
    {
        ClearAtCoordinates(checkCoordinates);
        yield return Wait.Frame;
    }

    public void PopoulateNeighbours(WorldChunk chunk)
    {
        // Spelt as it always was, so that searches of old logs still find it.
        Log.Info($"POPULATE NEIGBHOURS FROM {chunk.position}");
        // The loop counts through the enum, so a direction declared outside this range would get
        // no chunk.
        for (var edge = EdgePosition.Left; edge <= EdgePosition.LowerRightCorner; edge++)
        {
            var neighbour = chunk.position.Offset(GetEdgeLocation(edge));
            if (PlacedAt(neighbour) is null)
                StartRoutine(PopulateAtCoordinatesAsync(neighbour));
        }
    }

    /// <summary>Puts back the neighbours that lie behind someone who leaves a chunk by an edge.</summary>
    public void ClearTiles(WorldChunk chunk, EdgePosition nearEdge)
    {
        foreach (var edge in GetFurthestEdges(nearEdge))
            StartRoutine(ClearAtCoordinatesAsync(chunk.position.Offset(GetEdgeLocation(edge))));
    }

    void Stock(SceneObject template)
    {
        var pool = new Pool<SceneObject>();
        for (int i = 0; i < _poolSize; i++)
            pool.Release(SpareCopy(template));
        // The name is the key to both dictionaries, so each template in the folder needs a name of
        // its own.
        _chunkNames.Add(template.Name);
        _templates[template.Name] = template;
        _chunkPool[template.Name] = pool;
    }

    SceneObject SpareCopy(SceneObject template)
    {
        var copy = template.Copy(grid);
        copy.SetActive(false);
        return copy;
    }

    WorldChunk? PlacedAt(Coordinates coordinates) =>
        _chunkMap.GetValueOrDefault(coordinates) is { isDisplayed: true } chunk ? chunk : null;

    WorldChunk Place(Coordinates coordinates, Bounds box)
    {
        // Placing a chunk twice must not leave its first copy standing.
        ClearAtCoordinates(coordinates);
        // Only a square without a name draws one at random.
        string name = _chunkMap.GetValueOrDefault(coordinates) is { wasGenerated: true } known
            ? known.chunkName
            : Rng.Play.Pick(_chunkNames);
        var pool = _chunkPool[name];
        // A dry pool is no failure: an extra copy is made, and it joins the pool when its chunk is
        // cleared.
        var copy = pool.Count > 0 ? pool.Take() : SpareCopy(_templates[name]);
        copy.Transform.Position = CentreOf(coordinates);
        copy.SetActive(true);
        Outline(box, PlacedOutline, PlacedOutlineSeconds);
        // The entry is a new object, so a WorldChunk held from before a clearing keeps its null
        // bounds and does not come back to life.
        return _chunkMap[coordinates] = new(name, coordinates, box, copy);
    }

    bool HasFloorAt(WorldChunk chunk, Vector2 position)
    {
        // Tiles count from the chunk's centre. With chunks 50 wide, x = 49.5 in chunk (1, 0) is
        // -0.5 from the centre at 50 and falls in tile column -1.
        var local = position - CentreOf(chunk.position);
        foreach (var child in chunk.Copy!.Transform.Children)
        {
            if (child.SceneObject.Name == FloorName && child.SceneObject.Get<TileMap>() is { } floor)
                return floor.HasTile(Maths.FloorToInt(local.X), Maths.FloorToInt(local.Y));
        }
        return false;
    }
}
