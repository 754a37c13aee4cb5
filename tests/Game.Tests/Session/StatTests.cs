/*
 * Checks the blocks of statistics that weapons carry: building them from authored entries, adding
 * a holder's values, upgrading by a rule and restoring. A block reads 0 until Init has added up
 * its entries, so Built returns one that is ready, and the tests that need the unbuilt state
 * construct theirs directly.
 */
using static Overreach.Game.Session.Stats.WeaponStatisticEnum;

namespace Overreach.Game.Tests.Session;

public class StatTests : GameTest
{
    [Fact]
    public void AuthoredEntriesAddUpAndACopyHasItsOwnValues()
    {
        Launch(files: ("Glove", "type: StatHolder\nstats: [[Size, 10], [BaseDamage, 2], [Size, 5]]"));
        var glove = Resources.Load<StatHolder>("Glove")!;
        Assert.Equal(0, glove.Stats.GetStats(Size));

        // The two entries for Size add up to 15, and the upgrade makes it 16. The copy, built
        // after that upgrade, still gives 15, so it starts from the authored entries.
        glove.Stats.Init();
        glove.Stats.UpgradeStats(Size, 1, AdditionTypes.Additive, 0);
        var copy = glove.Copy<StatHolder>();
        copy.Stats.Init();
        Assert.Equal((16, 15), (glove.Stats.GetStats(Size), copy.Stats.GetStats(Size)));
        Assert.Equal(Enum.GetValues<WeaponStatisticEnum>(), glove.Stats.Stats.Keys);
    }

    [Fact]
    public void AHoldersValuesPileUpUntilTheOriginalsAreRestored()
    {
        var (weapon, holder) = (Built(1), Built(3));
        // Each call with a holder adds its 3 to the 1 already there, giving 7. The plain Init
        // afterwards adds nothing, and restoring goes back to 1.
        weapon.Init(holder);
        weapon.Init(holder);
        weapon.Init();
        Assert.Equal(7, weapon.GetStats(BaseDamage));
        weapon.RestoreOriginStats();
        Assert.Equal(1, weapon.GetStats(BaseDamage));
    }

    [Fact]
    public void RestoringABlockThatWasNeverBuiltChangesNothing()
    {
        var block = new BaseStatistics<WeaponStatisticEnum>([new(Radius, 4)]);
        Assert.Equal(0, block.GetStats(Radius));
        block.UpgradeStats(Radius, 2, AdditionTypes.Additive, 0);
        // Without an Init there are no original values to go back to, so the upgrade's 2 stays and
        // the authored 4 does not appear.
        block.RestoreOriginStats();
        Assert.Equal(2, block.GetStats(Radius));
    }

    /// <summary>
    /// Multiplying a value of 0 sets it to the factor instead of leaving it at 0. Diminishing
    /// return scales the gain by the room left below the maximum: 20 + 50 * (100 - 20) / 100 = 60.
    /// Above the maximum the gain turns negative, so 120 falls to 110. A rule outside the enum
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(AdditionTypes.Additive, 5, 2, 7)]
    [InlineData(AdditionTypes.Multiplicative, 5, 2, 10)]
    [InlineData(AdditionTypes.Multiplicative, 0, 2, 2)]
    [InlineData(AdditionTypes.DiminishingReturn, 20, 50, 60)]
    [InlineData(AdditionTypes.DiminishingReturn, 120, 50, 110)]
    [InlineData((AdditionTypes)3, 5, 2, 5)]
    public void AnUpgradeFollowsItsRule(AdditionTypes rule, float before, float value, float after)
    {
        var block = Built(before);
        block.UpgradeStats(BaseDamage, value, rule, maxValue: 100);
        Assert.Equal(after, block.GetStats(BaseDamage));
    }

    static BaseStatistics<WeaponStatisticEnum> Built(float damage)
    {
        var block = new BaseStatistics<WeaponStatisticEnum>([new(BaseDamage, damage)]);
        block.Init();
        return block;
    }

    sealed class StatHolder : DataAsset
    {
        public BaseStatistics<WeaponStatisticEnum> Stats = new();
    }
}
