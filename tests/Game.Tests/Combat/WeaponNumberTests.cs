/*
 * Checks the damage a weapon works out and the text its card prints. Tests write small weapon
 * definitions as fixtures, launch the game with them and fetch them through Ready, which
 * initialises the statistics before they are read. Launch must come first, because it is what
 * supplies the fixtures.
 */
namespace Overreach.Game.Tests.Combat;

public class WeaponNumberTests : GameTest
{
    /// <summary>
    /// A row holds the glove's own numbers, the gold, power and fame passed to ComputeDamage, and
    /// the expected result. The last two rows share one glove with crit 100: against 0, 2, 2 it
    /// deals a plain 7, against 0, 0, 1 a critical 15.
    /// </summary>
    [Theory]
    [InlineData("gold: 0, power: 0, fame: 0, crit: 0", 0, 0, 0, false, 9)]
    [InlineData("gold: 1, power: 0, fame: 0, crit: 0", 1, 1, 1, false, 9)]
    [InlineData("gold: 0, power: 1, fame: 0, crit: 0", 0, 2, 2, false, 8)]
    [InlineData("gold: 0, power: 0, fame: 1, crit: 100", 0, 2, 2, false, 7)]
    [InlineData("gold: 0, power: 0, fame: 1, crit: 100", 0, 0, 1, true, 15)]
    public void AHitGrowsWithHowWellTheLeaningsMatch(
        string numbers,
        float gold,
        float power,
        float fame,
        bool isCritical,
        float damage
    )
    {
        Launch(files: ("Fixtures/Glove", Glove(numbers)));

        Assert.Equal((isCritical, damage), Ready("Glove").ComputeDamage(7.9f, gold, power, fame));
    }

    [Fact]
    public void ACardComparesGlovesLineByLineAndShowsABootsPace()
    {
        Launch(
            files:
            [
                ("Fixtures/New", Glove("damage: 8, gold: 2")),
                ("Fixtures/Old", Glove("damage: 3, range: 2, fame: 2")),
                ("Fixtures/Boot", "{ base: ScriptableObjects/Weapons/P0/Iron, vars: { damage: 4, speed: 6 } }"),
                ("Fixtures/Labels", "type: CollectibleItemInfoStrings"),
            ]
        );
        var labels = Asset<CollectibleItemInfoStrings>("Fixtures/Labels");
        var (glove, old, boot) = (Ready("New"), Ready("Old"), Ready("Boot"));

        // Shares of 50, 25 and 25 fit leanings of 2, 1 and 1, against 25, 25 and 50 for the old
        // glove, hence +25, 0 and -25. Damage 8 against 3 gives +5. The range of 0 keeps its line
        // although zeros are excluded, because it differs from the old glove's 2.
        Assert.Equal(
            """
            50 % <color=red>+ 25 %</color>
            25 % <color=red>+ 0 %</color>
            25 % <color=red>- 25 %</color>
            <color=red> 8</color> <color=green> + 5</color>
            <color=red> 0</color> <color=yellow> - 2</color>

            """,
            glove.PrintWeaponStatsCompare(old, new(), labels, excludeZeroValue: true)
        );
        // A boot prints no shares, only its damage of 4 and its speed of 6.
        Assert.Equal("<color=red> 4</color>\n<color=red> 6</color>\n", boot.PrintWeaponStats(new(), labels, true));
        // CompareTo answers a bool here, not a sign: the new glove beats the old one, not the
        // other way round, and the boot does not beat a glove.
        Assert.Equal((true, false, false), (glove.CompareTo(old), old.CompareTo(glove), boot.CompareTo(old)));
    }

    // In a fight such a glove counts as leaning to all alike; its card must not make that up.
    [Fact]
    public void AGloveThatLeansNowhereShowsNoShareOnItsCard()
    {
        Launch(
            files:
            [
                ("Fixtures/Glove", Glove("gold: 0, power: 0, fame: 0")),
                ("Fixtures/Labels", "type: CollectibleItemInfoStrings"),
            ]
        );
        var labels = Asset<CollectibleItemInfoStrings>("Fixtures/Labels");

        // The leanings add up to 0, so a share cannot be had by dividing by their sum; each line
        // must read 0 %.
        Assert.Equal("0 %\n0 %\n0 %\n", Ready("Glove").PrintWeaponStatsInBrief(new(), labels));
    }

    [Fact]
    public void AWornGlovesCardShowsWhatItReallyDealsInPlainNumbers()
    {
        Launch(
            files:
            [
                ("Fixtures/Glove", Glove("damage: 3, gold: 2")),
                ("Fixtures/Labels", "type: CollectibleItemInfoStrings"),
            ]
        );
        var glove = Ready("Glove");
        glove.UpgradeStats(WeaponStatisticEnum.DamagePercentage, 10, AdditionTypes.Additive, 100);

        // Ten percent on a damage of 3 gives 3.3, printed beside the base value and the bonus.
        Assert.Equal(
            "50 %\n25 %\n25 %\n3.3|3<color=green> +10 %</color>\n",
            glove.PrintInUseWeaponStats(
                new(),
                Asset<CollectibleItemInfoStrings>("Fixtures/Labels"),
                excludeZeroValue: true
            )
        );
    }

    [Theory]
    [InlineData("destructionType: [NbrOfHits]", "flies for ever")]
    [InlineData("restartOnWall: true", "leads on from a restart")]
    [InlineData("projectilPrefab: Prefabs/Pooled/Combat/Auras/Spore", "a solid collider")]
    public void AGloveWhoseShotsWouldNeverReturnIsAContentError(string setting, string complaint)
    {
        Launch(files: ("Fixtures/Glove", $"base: ScriptableObjects/Weapons/P0/Puppet\n{setting}"));
        // The weapon itself is not needed; fetching and initialising it is enough for the
        // complaint to be there.
        Ready("Glove");

        Assert.Contains(complaint, Assert.Single(Host.TakeErrors()), StringComparison.Ordinal);
    }

    /// <summary>
    /// Doubled braces come out as single ones, so "gold: 2" ends up as vars: { gold: 2 } on the
    /// second line.
    /// </summary>
    static string Glove(string numbers) => $"base: ScriptableObjects/Weapons/P0/Default\nvars: {{ {numbers} }}";

    static WeaponSO Ready(string name)
    {
        var weapon = Asset<WeaponSO>($"Fixtures/{name}");
        weapon.weaponStats.Init();
        return weapon;
    }
}
