/*
 * Checks keys, the locked chests they belong to, and loot coming out of chests and stashes.
 * DropKey launches an arena with a given loot table, spawns a key at x = -12 and returns it with
 * the chest it is tied to. The tests then walk the player between the two and read the gold held.
 */
namespace Overreach.Game.Tests.Items;

public class LockedChestTests : LootTest
{
    const string ThreeCoins = $"{{ loots: [{{ item: {Assets}/Collectibles/Coin, amount: 3 }}] }}";

    [Fact]
    public void AChestRattlesWithoutItsKeyIsUnlockedWithItAndOpensAtTheNextVisit()
    {
        var (key, chest) = DropKey(ThreeCoins);
        chest.Transform.Position = new(4, 0.55f);
        chest.SceneObject.SetActive(true);
        Assert.Contains(chest.SceneObject.GetAllInChildren<SpriteRenderer>(), part => part.Color == key.Color);

        Visit();
        WalkTo(key.Transform.Position.X);
        Visit();
        Assert.Equal(0, Holdings.Gold);

        // The visit with the key has unlocked the chest without paying. This one opens it, and
        // walking back to 4 gathers the coins.
        Visit();
        WalkTo(4);
        RunUntil(() => Holdings.Gold == 3 * CoinWorth());

        // Walking away to 0 ends the contact, so the next walk to 4 counts as a new visit.
        void Visit()
        {
            WalkTo(4);
            WalkTo(0);
        }
    }

    [Fact]
    public void AKeyGoesOnlyToThePlayerWhoCollectedIt()
    {
        var (key, chest) = DropKey(ThreeCoins, TwoPlayers);

        WalkTo(key.Transform.Position.X);

        Assert.False(State.GetPlayer(1)!.Get<PlayerKey>()!.canUnlock(chest));
        Assert.True(Player.Get<PlayerKey>()!.canUnlock(chest));
    }

    [Fact]
    public void WhenNoTableQualifiesTheChestIsEmpty()
    {
        // A probability of 2 keeps the sole table from qualifying, so its three coins must not end
        // up in the chest.
        var (_, chest) = DropKey($"{{ probability: 2, loots: [{{ item: {Assets}/Collectibles/Coin, amount: 3 }}] }}");

        Assert.Empty(chest.Loots);
    }

    [Fact]
    public void AStageWithoutChestsHasNoKeys()
    {
        LaunchArena();

        Assert.Null(Factory("Key").SpawnPickup(Vector2.Zero));
    }

    [Fact]
    public void AStashLeftInTheAirComesDownGivesBackItsLootAndGoes()
    {
        LaunchArena();
        Host.Run(1);
        var stash = Asset<SceneObject>("Prefabs/Props/Persistant/stash_1").Copy(new Vector2(6, 7), 0);
        // The query is lazy: the coins are spawned when the queue is built from it, and
        // enumerating it again would spawn three more.
        var loot = Enumerable.Range(0, 3).Select(_ => Factory("Coin").SpawnPickup(new Vector2(6, 7))!);
        stash.Get<ChestInteractibleController>()!.SetLootQueue(new(loot));
        Host.Run(2);

        WalkTo(6);

        RunUntil(() => Holdings.Gold == 3 * CoinWorth() && stash.IsDestroyed);
    }

    /// <summary>
    /// Reads the worth from a freshly spawned coin instead of fixing a number, and removes that
    /// coin at once so that it adds nothing to the player's gold.
    /// </summary>
    static float CoinWorth()
    {
        var coin = Factory("Coin").SpawnPickup(Vector2.Zero)!.Get<ValueCollectible>()!;
        coin.DestroySelf();
        return coin.Value;
    }

    (KeyCollectible Key, ChestInteractibleController Chest) DropKey(string table, string[]? characters = null)
    {
        LaunchArena(
            $"Keys: {{ components: {{ KeyController: {{ lootTables: [{table}] }} }} }}",
            characters: characters
        );
        Host.Run(1);
        var key = Factory("Key").SpawnPickup(new Vector2(-12, 1))!.Get<KeyCollectible>()!;
        return (key, (ChestInteractibleController)key.Interactible!);
    }
}
