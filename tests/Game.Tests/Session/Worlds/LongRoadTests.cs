/*
 * Walks stage 3, whose world is made of chunks that follow the player. The constructor visits the
 * stage before each test case, and World looks the generator up again at each use. The tests check
 * that a chunk keeps its name when seen again, that the background has no gap, where a key's chest
 * is put, and how a position maps to a column and an edge.
 */
namespace Overreach.Game.Tests.Session.Worlds;

public sealed class LongRoadTests : StageTest
{
    const int ChunkWidth = 50;

    static WorldGenerator World => SceneObject.Find("World")!.Get<WorldGenerator>()!;

    public LongRoadTests() => Visit(3);

    [Fact]
    public void TwentyChunksOutAndBackShowTheSameWorldWithNoGapOrSeam()
    {
        Grow(Legs, 2);
        // Taken before the walk, so that the comparison at the end proves the grid still holds the
        // same objects in the same order.
        var copies = World.grid!.Children.ToArray();
        var layers = SceneObject.FindAll<SpriteDuplicator>();
        Assert.Equal(3, layers.Count);
        Dictionary<int, string> seen = [];

        Travel(Key.D, () => Place.X > 20 * ChunkWidth);
        Travel(Key.A, () => Place.X < -ChunkWidth);

        // Column 20 is centred on x = 1000 and column -1 on x = -50, so the columns seen run from
        // -1 to 20, which makes 22.
        Assert.Equal(22, seen.Count);
        Assert.True(seen.Values.Distinct().Count() > 1);
        Assert.Equal(copies, World.grid.Children.ToArray());
        Assert.Equal(9, copies.Count(copy => copy.SceneObject.ActiveSelf));

        void Travel(Key key, Func<bool> isThere)
        {
            Host.Devices.Press(key);
            // IsWhole stands first so that its assertions run at each poll. After isThere they
            // would run only at the end of the walk.
            RunUntil(() => IsWhole() && isThere(), 400);
            Host.Devices.Release(key);
        }

        bool IsWhole()
        {
            var chunk = World.currentChunk!;
            seen.TryAdd(chunk.position.val.X, chunk.chunkName);
            Assert.Equal(seen[chunk.position.val.X], chunk.chunkName);
            Assert.InRange(Place.Y, -0.1f, 2);
            layers.ForEach(AssertCoversTheView);
            return true;
        }
    }

    [Fact]
    public void AKeysChestStandsOnTheRoadAndOpensAtTheSecondVisit()
    {
        Asset<KeyCollectibleSO>("ScriptableObjects/Collectibles/Key").SpawnPickup(Place + Vector2.UnitY);
        RunUntil(() => World.GetInChildren<ChestInteractibleController>() != null, 30);
        var chest = World.GetInChildren<ChestInteractibleController>()!;
        Host.Run(0.5f);

        var at = chest.Transform.Position;
        Assert.False(Camera.Main!.View.Contains(at));
        Assert.True(Physics2D.Raycast(at, -Vector2.UnitY, 0.8f, GameLayers.Ground, out _));

        // The chest may stand on either side of the start. Walking 3 past it makes the first
        // visit, which must leave it unlocked but full, and turning back makes the second.
        var (toward, back) = at.X > 0 ? (Key.D, Key.A) : (Key.A, Key.D);
        Host.Devices.Press(toward);
        RunUntil(() => Math.Abs(Place.X) > Math.Abs(at.X) + 3, 20);
        Host.Devices.Release(toward);
        Assert.False(chest.IsLocked || chest.IsEmpty);
        Hold(back, 1);
        RunUntil(() => chest.IsEmpty);
    }

    /// <summary>
    /// Column 0 runs from -25 up to but not including 25, while the bounds still hold 25, so x = 25
    /// gives column 1 and no edge. At (-26, 30), beyond two edges, the side wins over the top.
    /// </summary>
    [Theory]
    [InlineData(-25, 0, 0, EdgePosition.None)]
    [InlineData(25, 0, 1, EdgePosition.None)]
    [InlineData(25.1f, 0, 1, EdgePosition.Right)]
    [InlineData(-26, 30, -1, EdgePosition.Left)]
    [InlineData(24.9f, 30, 0, EdgePosition.Top)]
    [InlineData(0, -26, 0, EdgePosition.Bottom)]
    public void APlaceLiesInOneColumnAndBeyondAtMostOneEdge(float x, float y, int column, EdgePosition edge)
    {
        Assert.Equal(column, World.PosToCoordinates(new(x, y)).val.X);
        Assert.Equal(edge, WorldGenerator.GetEdgePosition(new(x, y), World.currentChunk!.bounds));
    }

    static void AssertCoversTheView(SpriteDuplicator layer)
    {
        // The right end of the unbroken cover so far. Tiles come sorted by their left edge, so
        // once one begins beyond this point there is a gap, and the value stays short of the
        // view's right edge.
        float coveredTo = Camera.Main!.View.Min.X;
        foreach (
            var tile in layer
                .duplicatesPool.Select(slot => slot.SceneObject.Get<SpriteRenderer>()!.Bounds)
                .OrderBy(tile => tile.Min.X)
        )
        {
            if (tile.Min.X <= coveredTo)
                coveredTo = Math.Max(coveredTo, tile.Max.X);
        }
        Assert.True(coveredTo >= Camera.Main.View.Max.X, $"{layer} has a seam at {coveredTo}");
    }
}
