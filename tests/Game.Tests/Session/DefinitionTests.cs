/*
 * Tests item definitions by writing them as YAML, loading them through a launch and checking their
 * prices, amounts, colours and printed cards. Define launches the game with the item, the label
 * asset and a string table together, then returns the loaded item. Bone and Bonuses build the
 * matching input and expected text. Since each Define launches anew, a test must finish with one
 * item before defining the next.
 */
namespace Overreach.Game.Tests.Session;

public class DefinitionTests : GameTest
{
    const string Labels = """
        type: CollectibleItemInfoStrings
        boneLevelString: Test.Level
        shieldString: Test.Shield
        boneGoldConsumptionString: Test.Gold
        boneFameConsumptionString: Test.Fame
        boneGoldLackString: Test.Lack
        childMaxArmAmountString: Test.Arms
        childMaxLegAmountString: Test.Legs
        """;

    /// <summary>
    /// These must match the Test.* keys used in Labels, because Define builds the string table from
    /// them.
    /// </summary>
    static readonly string[] LabelNames = ["Level", "Shield", "Gold", "Fame", "Lack", "Arms", "Legs"];

    /// <summary>
    /// Can only be read after Define has launched. In calls such as Define(...).PrintBoneStats(...,
    /// Strings, ...) this holds, since C# evaluates the receiver before the arguments.
    /// </summary>
    static CollectibleItemInfoStrings Strings => Asset<CollectibleItemInfoStrings>("Labels");

    [Theory]
    [InlineData(0.5f, 0.3f, 0.2f, 5, 8, 14)]
    [InlineData(0.5f, 0.2f, 0.3f, 5, 14, 8)]
    [InlineData(0.3f, 0.5f, 0.2f, 8, 5, 14)]
    [InlineData(0.2f, 0.5f, 0.3f, 14, 5, 8)]
    [InlineData(0.2f, 0.3f, 0.5f, 14, 8, 5)]
    [InlineData(0.3f, 0.2f, 0.5f, 8, 14, 5)]
    public void ABoneCostsLeastInTheCurrencyItLeansTo(float g, float p, float f, int gold, int power, int fame) =>
        Assert.Equal((gold, power, fame), Define<BoneSO>(Bone(g, p, f)).GetPrice(enemyStratum: 1, enemyLevel: 3));

    [Fact]
    public void ABonesCardNamesOnlyThePricesAndLacksThatThereAre()
    {
        // The prices are 12, 0 and 5, the lacks 4, 9 and 0. The middle price is zero, so its lack
        // of 9 is not printed either, and the last price shows no lack.
        string card = Define<BoneSO>(Bone(0, 0, 0)).PrintBoneStats(new(), Strings, 12, 0, 5, 4, 9, 0);

        Assert.Equal($"0%\n0%\n0%\n{Bonuses(0, 0, 10, 0, 0)}Gold:12Lack:4\nFame:5\n", card);
    }

    [Fact]
    public void AComparisonShowsWhatIsGainedAndLost()
    {
        var bone = Define<BoneSO>(Bone(2, 1, 1));
        var other = bone.Copy<BoneSO>();
        other.boneStats.Init();
        // The weights 2, 1, 1 are shares of 50%, 25% and 25%. Adding 4 to fame makes 2, 1, 5, so
        // gold falls to 25% (a lead of 25) and fame rises to 62.5% (37.5 behind, shown as 38).
        // Size is 10 against 15, hence the 5% loss.
        other.UpgradeStats(BoneStatisticEnum.WeightFame, 4, AdditionTypes.Additive, 100);
        other.UpgradeStats(BoneStatisticEnum.Size, 5, AdditionTypes.Additive, 100);

        string[] lines = bone.PrintBoneStatsCompare(other, new(), Strings, 1, 1, 1).Split('\n');

        Assert.Equal("50% <color=red>+ 25%</color>", lines[0]);
        Assert.Equal("25% <color=red>- 38%</color>", lines[2]);
        Assert.Equal("<color=red> + 10%</color> <color=yellow> - 5%</color>", lines[5]);
    }

    [Fact]
    public void AWornItemCountsBeforeItsCardWasEverShown()
    {
        var armour = Define<ClothSO>("{ type: ClothSO, level: 3, shield: 2.5, weaponStats: [[Size, 10]] }");

        armour.Init(new SceneObject("Holder"));

        Assert.Equal(10, armour.weaponStats.GetStats(WeaponStatisticEnum.Size));
        // The builder starts with leftover text, which must not show up in the card.
        Assert.Equal($"Level:3\nShield:2.5\n{Bonuses(0, 0, 10, 0, 0)}", armour.PrintClothInfo(new("stale"), Strings));
    }

    [Fact]
    public void AnEggsCardLeavesOutWhatIsFree() =>
        Assert.Equal(
            "Level:2\nGold:200\nFame:50\nArms:2\n\nLegs:",
            Define<EggSO>("{ type: EggSO, level: 2, powerConsumption: 0, fameConsumption: 50 }")
                .PrintEggInfo(new(), Strings)
        );

    [Fact]
    public void AnAmountGrowsWithTheEnemyAndACurrencyWithItsLeaning()
    {
        var gold = Define<GoldSO>("{ type: GoldSO, amount: 5, incPerEnemyLevel: 2 }");
        Assert.Equal((14, 5), (gold.GetRealGold(1, 3, 0.5f), gold.GetRealGold(1, 3, 0)));
        Assert.Equal(22, Define<XPSO>("{ type: XPSO, amount: 10 }").GetRealXp(2, 0));
    }

    /// <summary>
    /// A single highest weight picks its own colour. In the last row power and fame tie while gold
    /// is lowest, and gold's colour still wins.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, 0.3f, "#e8504f")]
    [InlineData(0.2f, 0.3f, 0.5f, "#58b8e8")]
    [InlineData(0.5f, 0.5f, 0.1f, "#f5b93c")]
    [InlineData(0.1f, 0.5f, 0.5f, "#f5b93c")]
    public void GoldTakesEveryTieForTheLeaningsColour(float g, float p, float f, string colour) =>
        Assert.Equal(
            Color.Parse(colour),
            Asset<StratumAndLevelSO>("ScriptableObjects/Settings/StratumAndLevelSettings").GetWeightClr(g, p, f)
        );

    static string Bone(float g, float p, float f) =>
        $"type: OrdinaryBone\nbasePrice: 10\npriceStep: 2\nboneStats: [[WeightGold, {g}], [WeightPower, {p}], [WeightFame, {f}], [Size, 10]]";

    /// <summary>
    /// Takes the five bonus lines in card order; Size is the third, which is why the tests pass 10
    /// there.
    /// </summary>
    static string Bonuses(params int[] values) =>
        string.Concat(values.Select(value => $"<color=green> + {value}%</color>\n"));

    T Define<T>(string yaml)
        where T : Entity
    {
        // Both languages get the same text, so the expected cards hold whichever of the two is
        // selected.
        var texts = LabelNames.Select(name => $"\n  Test.{name}: {{ en: '{name}:', zh: '{name}:' }}");
        Launch(
            files:
            [
                ("Item", yaml),
                ("Labels", Labels),
                ("Strings/Test", $"type: StringTable\nentries:{string.Concat(texts)}"),
            ]
        );
        return Asset<T>("Item");
    }
}
