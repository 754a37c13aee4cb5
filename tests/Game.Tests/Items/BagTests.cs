/*
 * Checks what random deals contain: the first boxes of a stage, the items placed on later stages,
 * the make-up of a blind box, the chance of boots and the choice of bones. Since the draws are
 * random, the tests repeat them and compare a range of counts or the set of names seen. Deal makes
 * one box through its factory, and BootsIn counts boots over many such deals.
 */
namespace Overreach.Game.Tests.Items;

public class BagTests : LootTest
{
    /// <summary>
    /// The box lies at x = 15, away from where the players start, so it can be examined without
    /// being collected.
    /// </summary>
    static BlindBoxCollectible Deal() => Factory<BlindBoxCollectibleSO>("BlindBox").GetCollectible(new(15, 1))!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachPlayerFindsAFirstBoxWithTheDefaultGloveAlone(int players)
    {
        LaunchStage(0, characters: TwoPlayers[..players]);
        // Stage items are placed two seconds after the launch, so a shorter run would find no
        // boxes.
        Host.Run(2.2f);

        Assert.Equal(players, Lying<BlindBoxCollectible>().Count);
        Assert.All(Lying<BlindBoxCollectible>(), box => Assert.Equal([Weapon("Default")], box.Items));
    }

    [Fact]
    public void TheRoadHasAGunLyingOnItAndTheSkyASkill()
    {
        LaunchStage(3);
        Assert.Equal("MagazineGun", Placed<GunCollectible>().Gun!.AssetName);
        LaunchStage(5);
        Assert.Equal("BlackHole", Placed<SkillCollectible>().Skill!.AssetName);

        // Waits for the stage to place its items, then searches both pickup holders. Single fails
        // on a second pickup of the kind as well as on none.
        T Placed<T>()
            where T : CollectibleItem
        {
            Host.Run(3);
            string[] holders = [Tags.Collectibles, Tags.CollectiblesGrasp];
            return Assert.Single(holders.SelectMany(tag => SceneObject.FindWithTag(tag)!.GetAllInChildren<T>()));
        }
    }

    [Fact]
    public void ADealIsTwoDifferentResourcesAWeaponAndABone()
    {
        LaunchArena();
        for (int i = 0; i < 30; i++)
        {
            var items = Deal().Items;
            // The order is part of the check: two different values, then the weapon, then the
            // bone. BootsIn depends on it when it reads index 2.
            Assert.Collection(
                items,
                first => Assert.IsAssignableFrom<ValueDefinition>(first),
                second => Assert.NotSame(items[0], Assert.IsAssignableFrom<ValueDefinition>(second)),
                weapon => Assert.IsAssignableFrom<WeaponSO>(weapon),
                bone => Assert.Same(PlainBone, bone)
            );
        }
    }

    [Fact]
    public void BootsGrowLikelierUntilBothFeetAreShod()
    {
        LaunchArena();
        Host.Step();
        Assert.InRange(BootsIn(40), 25, 40);

        // One shod foot must leave the chance as high as before; the drop to at most 4 in 40 comes
        // with the second.
        Collector.CollectWeapon(Weapon("Leather"), (int)CharmPart.FeetLeft, false);
        Assert.InRange(BootsIn(40), 25, 40);

        Collector.CollectWeapon(Weapon("Leather"), (int)CharmPart.FeetRight, false);
        Assert.InRange(BootsIn(40), 0, 4);
    }

    [Fact]
    public void EitherPlayersBootsSwitchTheBootChancesOffForBoth()
    {
        LaunchStage(2, characters: [Rattle, Marigold]);
        Host.Step(2);
        Assert.InRange(BootsIn(40), 25, 40);

        Shoe(1);
        Assert.InRange(BootsIn(40), 0, 4);

        static void Shoe(int player)
        {
            // Weapons exist per player, so the boot comes from that player's own folder, and it
            // goes through that player's collector because Collector stands for the first player
            // alone.
            var boot = Resources.Load<WeaponSO>($"ScriptableObjects/Weapons/P{player}/Leather");
            foreach (var foot in new[] { CharmPart.FeetLeft, CharmPart.FeetRight })
                State.GetPlayer(player)!.Get<PlayerCollect>()!.CollectWeapon(boot, (int)foot, false);
        }
    }

    /// <summary>
    /// A leaning with weight 0 contributes no bone, and equal weights let both kinds appear.
    /// Stratum and level move the tier: gold at stratum 0 needs level 3 here before Gold1 joins
    /// Plain, while stratum 2 with level 6 gives tier 3 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0, "Plain")]
    [InlineData(0, 3, 1, 0, 0, "Gold1A Gold1B Plain")]
    [InlineData(1, 0, 0, 1, 0, "Power1A Power1B Power2A Power2B")]
    [InlineData(2, 0, 0, 0, 1, "Fame2A Fame2B Fame3A Fame3B")]
    [InlineData(2, 6, 1, 1, 0, "Gold3A Gold3B Power3A Power3B")]
    public void ABoneGoesByTheEnemysStratumLevelAndLeaning(
        int stratum,
        int level,
        float gold,
        float power,
        float fame,
        string possible
    )
    {
        LaunchArena();

        var drawn = Enumerable
            .Range(0, 300)
            .Select(_ => BoneSpawnedController.Instance!.GetBone(stratum, level, gold, power, fame)!.AssetName);

        // The sets must match exactly, so a bone that fails to turn up in 300 draws is as much a
        // failure as an unexpected one.
        Assert.Equal(possible.Split(' '), drawn.Distinct().Order());
    }

    [Fact]
    public void WithoutCopiesAWornWeaponIsMissingFromItsBagUntilItIsTakenOff()
    {
        LaunchArena(rules: "weaponMultipleInstance: false");
        Host.Step();
        var bag = WeaponSpawnedController.Instance!;

        Collector.CollectWeapon(Weapon("Claw"), (int)CharmPart.ArmLeft, false);
        Assert.True(bag.IsWeaponInUse(0, Weapon("Claw")));

        // Collecting null into a slot takes off what is worn there, which returns the weapon to
        // the bag.
        Collector.CollectWeapon(null, (int)CharmPart.ArmLeft, false);
        Assert.False(bag.IsWeaponInUse(0, Weapon("Claw")));
    }

    static int BootsIn(int deals) =>
        Enumerable.Range(0, deals).Count(_ => Deal().Items[2] is WeaponSO { charmType: CharmType.Boots });
}
