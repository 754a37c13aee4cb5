/*
 * Checks how the pool lends out scene objects and clones of weapon definitions, and how it takes
 * them back. Each test starts from a scene with one pool that stocks two copies of Spark. Tests
 * take copies, free them in different ways and take again, comparing identity and the Fresh flag
 * to tell a reused copy from one not used before. Weapon tests must call InitializeWeaponSOPool
 * first, since the pool hands out no weapon until then.
 */
namespace Overreach.Game.Tests.Session;

public class PoolTests : GameTest
{
    const string Weapons = "ScriptableObjects/Weapons/P0";

    /// <summary>
    /// xUnit builds the class anew for each test case, so the pool is launched again and no case
    /// sees copies another one took.
    /// </summary>
    public PoolTests() =>
        LaunchScene(
            "Pool: { components: { PoolingSystem: { defaultPoolAmount: 2, poolingItems: [{ template: Spark }] } } }",
            ("Spark", "type: Template")
        );

    static PoolingSystem Pool => PoolingSystem.Instance!;

    [Fact]
    public void ACopyIsFreshOnceAndThePoolGrowsWhenAllAreOut()
    {
        // Takes three with two in stock. Each is fresh because it is handed out for the first
        // time, whether it was stocked or made on demand.
        var taken = Enumerable
            .Range(0, 3)
            .Select(i => Pool.InstantiateAPS("Spark", new(i, 0), 0, Tags.Projectiles))
            .ToList();
        Assert.Equal(3, taken.Distinct().Count(copy => copy.Fresh));
        Assert.Equal(3, SceneObject.FindWithTag(Tags.Projectiles)!.Transform.ChildCount);

        var second = taken[1].Item!;
        // A returned copy is switched off, put under the pool's own holder and moved far away. The
        // next request gets the same object, no longer fresh.
        second.DestroyAPS();
        Assert.Equal((false, Tags.PooledItems), (second.ActiveSelf, second.Transform.Parent!.SceneObject.Tag));
        Assert.Equal(new(10000, 10000), second.Transform.Position);
        Assert.Equal((second, false), Pool.InstantiateAPS(Asset<SceneObject>("Spark")));
    }

    /// <summary>
    /// Keyed by a phrase because attribute arguments cannot hold delegates. The phrase also names
    /// the case in the test results.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject>> WaysToComeFree = new()
    {
        ["returned"] = copy => copy.DestroyAPS(),
        ["switched off"] = copy => copy.SetActive(false),
        ["under a holder that goes off"] = copy =>
        {
            var holder = new SceneObject("Holder");
            copy.Transform.SetParent(holder.Transform);
            holder.SetActive(false);
        },
        ["set aside, passed over, then returned"] = copy =>
        {
            // A copy set aside is not offered, even to a caller who asks at that moment. Returning
            // it or recycling everything has to put it back in its old place in the order.
            PoolingSystem.SetAside(copy);
            Assert.NotSame(copy, Pool.GetPooledItem("Spark").Item);
            copy.DestroyAPS();
        },
        ["set aside, passed over, then all recycled"] = copy =>
        {
            PoolingSystem.SetAside(copy);
            // GetPooledItem only looks: the copy it returns here is still free when the test takes
            // copies afterwards.
            Assert.NotSame(copy, Pool.GetPooledItem("Spark").Item);
            Pool.RecycleAll();
        },
    };

    [Theory]
    [InlineData("returned", 3, 1)]
    [InlineData("switched off", 3, 0)]
    [InlineData("switched off", 70, 65)]
    [InlineData("under a holder that goes off", 3, 1)]
    [InlineData("set aside, passed over, then returned", 3, 1)]
    [InlineData("set aside, passed over, then all recycled", 2, 0)]
    public void TheFrontmostFreeCopyIsHandedOutHoweverItCameFree(string way, int taken, int freed)
    {
        var copies = Enumerable.Range(0, taken).Select(_ => Pool.InstantiateAPS("Spark").Item!).ToList();
        // The last copy is freed before the one under test, yet it must come out second. The order
        // follows the place in the pool and not the time of return.
        copies[^1].DestroyAPS();

        WaysToComeFree[way](copies[freed]);

        Assert.Equal(
            [(copies[freed], false), (copies[^1], false)],
            new[] { Pool.InstantiateAPS("Spark"), Pool.InstantiateAPS("Spark") }
        );
        // Both free copies are out again, so the third has to be one never handed out. In the row
        // with two taken, the stock is used up and the pool has to grow.
        Assert.True(Pool.InstantiateAPS("Spark").Fresh);
    }

    [Fact]
    public void WhatItDoesNotKnowIsNeitherHandedOutNorKept()
    {
        var stranger = new SceneObject("Stranger");

        Assert.Equal((null, false), Pool.InstantiateAPS("Stranger"));
        // Handing an unknown object back destroys it, which takes effect by the next step. Asking
        // for one gives null and a warning in the log.
        stranger.DestroyAPS();
        Host.Step();

        Assert.True(stranger.IsDestroyed);
        Assert.Contains("warning The pool holds no \"Stranger\"", Host.LogLines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyRecycledCopiesOutliveTheirSceneAndASecondPoolRemovesItself(bool recycled)
    {
        var first = Pool;
        var copy = Pool.InstantiateAPS("Spark").Item!;

        if (recycled)
            Pool.RecycleAll();
        // Loading the scene again brings another pool object, which has to give way to the first.
        // The copy was lent to the old scene, so it comes back only if it had been recycled before
        // the load; otherwise the next one handed out is fresh.
        SceneDirector.Load("Test");
        Host.Step(2);

        Assert.Same(
            first,
            Assert.Single(
                SceneDirector.AllObjects().Select(found => found.Get<PoolingSystem>()).OfType<PoolingSystem>()
            )
        );
        var (next, fresh) = Pool.InstantiateAPS("Spark");
        Assert.Equal((recycled, !recycled), (ReferenceEquals(copy, next), fresh));
    }

    [Theory]
    [InlineData("Boxer", 36)]
    [InlineData("Iron", 2)]
    public void EveryHolderGetsACloneUnderTheDefinitionsName(string name, int stocked)
    {
        var weapon = Asset<WeaponSO>($"{Weapons}/{name}");
        Assert.Null(Pool.InstantiateWeapon(weapon));
        Pool.InitializeWeaponSOPool([Asset<WeaponSO>($"{Weapons}/Boxer"), Asset<WeaponSO>($"{Weapons}/Iron")]);

        var taken = Enumerable.Range(0, stocked + 1).Select(_ => Pool.GetPooledWeaponSO(weapon)).ToList();

        // For weapons the stocked clones do not count as fresh. With 2 of Iron in stock, the
        // clones at 0 and 1 are not fresh and the one at 2 is.
        Assert.Equal(stocked, taken.FindIndex(clone => clone.Fresh));
        // Except also removes duplicates, so the count proves that the clones are distinct and
        // that none is the definition itself.
        Assert.Equal(stocked + 1, taken.Select(clone => clone.Clone).Except([weapon]).Count());
        Assert.All(taken, clone => Assert.Equal(name, clone.Clone!.AssetName));
        Assert.DoesNotContain(weapon, Enumerable.Range(0, 200).Select(_ => Pool.GetRandomWeaponSO()));

        // With only clone 1 returned, clone 1 comes back. Once everything is recycled, the search
        // starts at the front again and gives clone 0.
        Pool.DestroyWeapon(taken[1].Clone);
        Assert.Same(taken[1].Clone, Pool.InstantiateWeapon(weapon));
        Pool.RecycleAll();
        Assert.Same(taken[0].Clone, Pool.InstantiateWeapon(weapon));
    }

    /// <summary>
    /// With one Iron clone worn, Iron should come up in about a third of the draws, as one free
    /// clone against two others would. With both worn, it is no longer dealt.
    /// </summary>
    [Theory]
    [InlineData(1, 33)]
    [InlineData(2, 0)]
    public void ABootIsDealtByItsFreeClonesDownToTheLastOne(int worn, int percentDealt)
    {
        var (leather, iron) = (Asset<WeaponSO>($"{Weapons}/Leather"), Asset<WeaponSO>($"{Weapons}/Iron"));
        Pool.InitializeWeaponSOPool([leather, iron]);
        for (int i = 0; i < worn; i++)
            Pool.GetPooledWeaponSO(iron);

        int dealt = Enumerable.Range(0, 600).Count(_ => Pool.GetRandomBootSO() == iron);

        // Dividing by 6 turns 600 draws into percent. For 33 the accepted range is 22 to 44, wide
        // enough for random draws.
        Assert.InRange(dealt / 6, percentDealt * 2 / 3, percentDealt * 4 / 3);
    }
}
