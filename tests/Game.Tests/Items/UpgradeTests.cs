/*
 * Tests how upgrades are drawn, taken, applied and dropped by playing them through a launched
 * arena. A test asks an UpgradeManager for a named pool, and Take raises the SelectUpgrade event
 * with an offer, so the game's own listeners apply it. The results are then read back from the
 * player's health, from glove stats through Bonus, or from the Taken list. Wear puts a glove on an
 * arm and returns the worn weapon, and a launch must come before any of these helpers.
 */
using Overreach.Game.Tests.Body;
using static Overreach.Game.Items.Upgrades.UpgradeQuality;

namespace Overreach.Game.Tests.Items;

public sealed class UpgradeTests : BodyTest
{
    const string Folder = "ScriptableObjects/Upgrade";

    /// <summary>What the first player has taken so far.</summary>
    internal static List<UpgradeSO> Taken =>
        [
            .. Player.Get<PlayerStatsController>()!.Upgrades.Select(taken => taken.UpgradeSO),
            .. Player.Get<WeaponInventoryManager>()!.Upgrades.Select(taken => taken.UpgradeSO),
        ];

    [Fact]
    public void RarerQualitiesComeLessOftenAndNoOfferComesTwice()
    {
        // With 20000 draws the Common share has a standard deviation of about 0.0033, so the 0.009
        // tolerance leaves nearly three of them. Fewer draws would make the test fail by chance.
        const int Draws = 20000;
        Enter();
        var manager = UpgradeManager.GetInstance("Character;Weapons");

        var counts = Enumerable.Range(0, Draws).CountBy(_ => manager.Draw(1)[0].UpgradeQuality).ToDictionary();

        foreach (var (quality, share) in new[] { (Common, 0.69f), (Rare, 0.2f), (Epic, 0.09f), (Legendary, 0.02f) })
            Assert.Equal(share, counts[quality] / (float)Draws, 0.009f);
        // Asking for 1000 has to exceed the number available. A repeated offer that took another's
        // place would lower the distinct count below that number.
        Assert.Equal(
            manager.GetAvailableUpgrades().Count,
            manager.Draw(1000).DistinctBy(offer => (offer.UpgradeSO, offer.UpgradeQuality)).Count()
        );
    }

    /// <summary>
    /// The rows fit a MaxHp that starts at 100 and gains 10 a take: 100 and 110 pass but 120 does
    /// not, so dropFrom is inclusive and dropUntil is not. In the last row Armor stops being
    /// offered once ten takes bring it up to MaxHp.
    /// </summary>
    [Theory]
    [InlineData("dropConditionTypes: Range, dropFrom: 100, dropUntil: 120", 2)]
    [InlineData("dropConditionTypes: Range, dropFrom: 101, dropUntil: 120", 0)]
    [InlineData("dropConditionTypes: Range, maxAmout: 3", 3)]
    [InlineData("dropConditionTypes: OtherStats, statsToUpgrade: Armor, otherStats: MaxHp", 10)]
    public void AnUpgradeIsOfferedForAsLongAsItsConditionHolds(string condition, int times)
    {
        // Supplies a default stat only when the row names none, so the key is not written twice.
        string stat = condition.Contains("statsToUpgrade") ? "" : "statsToUpgrade: MaxHp,";
        string yaml = $"{{ type: CharacterStatsUpgradeSO, valueToAdd: [[Rare, 10]], {stat} {condition} }}";
        LaunchArena(characters: [Rattle], files: [($"{Folder}/Trial/Only", yaml)]);

        // The pattern ends the loop as soon as a draw does not hold exactly one offer. The cap of
        // 20 lies above the largest expected count, so an upgrade that never runs out fails the
        // assertion instead of hanging.
        for (int i = 0; i < 20 && UpgradeManager.GetInstance("Trial").Draw(3) is [var offer]; i++)
            Take(offer);

        Assert.Equal(times, Taken.Count);
    }

    [Fact]
    public void AGlovesOwnUpgradeIsOfferedWhileItIsWornAndReachesNoOther()
    {
        Enter();
        var manager = UpgradeManager.GetInstance("Gloves");
        var plain = Wear("Default", CharmPart.ArmLeft);
        Assert.Empty(manager.Draw(3));
        var boxer = Wear("Boxer", CharmPart.ArmRight);

        Take(manager.GetAvailableUpgrades()[0]);

        Assert.Equal((30, 0), (Bonus(boxer), Bonus(plain)));
    }

    [Fact]
    public void UpgradesReachLaterGlovesTooAndEndWithTheStage()
    {
        Enter();
        var worn = Wear("Default", CharmPart.ArmRight);
        Take(new(Rare, Asset<UpgradeSO>($"{Folder}/Weapons/Damage")));
        Take(new(Rare, Asset<UpgradeSO>($"{Folder}/Character/Health")));
        // The left glove is put on only here, after the upgrade was taken, which proves that the
        // bonus reaches later gloves.
        Assert.Equal((20, 20), (Bonus(worn), Bonus(Wear("Default", CharmPart.ArmLeft))));
        Assert.Equal((125, 125), (Health.Health, Health.MaxHealth));

        var body = Player;
        Level.SceneObject.Add<SceneReload>().ReloadScene();
        // The local is never reassigned, so it compares equal to null only once the old player is
        // destroyed. Without this wait the next one could be met by the old player.
        RunUntil(() => body == null);
        RunUntil(() => GameManager.GameState?.GetPlayer(0) != null);
        Host.Run(0.5f);

        Assert.Equal((0, 100), (Bonus(Wear("Default", CharmPart.ArmRight)), Health.MaxHealth));
    }

    [Theory, InlineData("BoneStatsUpgradeSO", 10), InlineData("SpecificBoneStatsUpgradeSO, forBone: Fixtures/Rib", 0)]
    public void ABoneUpgradeIsNeverOfferedButReachesTheBonesItIsFor(string kind, float gain)
    {
        string yaml = $"{{ type: {kind}, statsToUpgrade: DamagePercentage, valueToAdd: [[Rare, 10]] }}";
        LaunchArena(
            characters: [Rattle],
            files: [($"{Folder}/Trial/Only", yaml), ("Fixtures/Rib", "base: ScriptableObjects/Bones/Plain")]
        );
        Grow(CharmPart.ArmRight, 1);
        var bones = Player.Get<BoneInventoryManager>()!;
        var stats = bones.Inventory[(int)CharmPart.ArmRight][0].bone!.boneStats;
        float before = stats.GetStats(BoneStatisticEnum.DamagePercentage);

        // Hands the upgrade straight to the inventory, because the pool never offers this kind.
        // The arm's bone is not Fixtures/Rib, hence the gain of 0 in the second row.
        bones.OnSelectUpgrade(new(Rare, Asset<UpgradeSO>($"{Folder}/Trial/Only")));

        Assert.Empty(UpgradeManager.GetInstance("Trial").Draw(3));
        Assert.Equal(before + gain, stats.GetStats(BoneStatisticEnum.DamagePercentage));
    }

    [Theory, InlineData("Character/Magnet", "Draw loot from 60% farther away")]
    [InlineData("Weapons/Damage", "+32% damage with every glove")]
    public void ADescriptionShowsAFactorAsAPercentage(string name, string text)
    {
        Languages.Selected = Language.English;

        Assert.Equal(text, Asset<UpgradeSO>($"{Folder}/{name}").GetDescription(Epic));
    }

    static void Take(Upgrade<UpgradeSO> offer) => Event<GameEventUpgrade>("SelectUpgrade").Raise(offer);

    static float Bonus(WeaponSO glove) => glove.weaponStats.GetStats(WeaponStatisticEnum.DamagePercentage);

    static WeaponSO Wear(string name, CharmPart arm)
    {
        Collector.CollectWeapon(Asset<WeaponSO>($"ScriptableObjects/Weapons/P0/{name}"), (int)arm, false);
        return Limb(arm).Weapon!.weapon!;
    }
}
