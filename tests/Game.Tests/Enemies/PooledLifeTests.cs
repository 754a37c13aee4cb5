namespace Overreach.Game.Tests.Enemies;

/// <summary>A long fight hands the same copies out again and again, and a steady fight must allocate nothing.</summary>
public class PooledLifeTests : EnemyTest
{
    const string Souls = "ScriptableObjects/Collectibles/Soul";

    [Theory]
    [InlineData("CryptBat")]
    [InlineData("Gargoyle")]
    public void AReturnedEnemyAndPickupLiveAgainWithoutAllocating(string kind)
    {
        LaunchArena();
        var (enemies, souls) = (Kind(kind), Asset<BaseCollectibleSO>(Souls));
        (SceneObject Enemy, SceneObject Soul) HandOut() =>
            (Spawn(enemies, Place + new Vector2(8, 1.5f)), souls.SpawnPickup(Place + new Vector2(-6, 2))!);
        (SceneObject Enemy, SceneObject Soul) Life()
        {
            var copies = HandOut();
            Host.Step(3);
            copies.Item1.DestroyAPS();
            copies.Item2.DestroyAPS();
            Host.Step();
            return copies;
        }
        // The first life binds the animations and brings the colliders up for the first time; the second runs the
        // code that only a reused copy runs, once.
        var (enemy, soul) = Life();
        Life();

        long before = GC.GetAllocatedBytesForCurrentThread();
        var (enemyAgain, soulAgain) = HandOut();
        Host.Step(3);
        long handedOut = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((enemy, soul), (enemyAgain, soulAgain));
        Assert.Equal(0, handedOut);
        Assert.True(enemyAgain.ActiveInHierarchy && soulAgain.ActiveInHierarchy);
    }
}
