/*
 * Wears gloves, boots and auras on a body and checks how each one strikes, what status it brings
 * and that nothing of it stays once it is taken off. Most tests launch the range, wear a weapon,
 * place a target and then run until Hits, Shots or a health value changes within a time limit.
 * Wear returns the controller of the limb, and its weapon is the instance in use, which the tests
 * compare with the one named in a hit. The table of gloves drives the broadest test, and a second
 * test compares it with the catalogue.
 */
namespace Overreach.Game.Tests.Combat;

public class GloveTests : CombatTest
{
    /// <summary>Each glove, how far from the body it must hurt, and the status that it brings.</summary>
    public static TheoryData<string, float, string?> Gloves =>
        new()
        {
            { "Default", 2, null },
            { "Boxer", 3, "Bump" },
            { "Claw", 2.7f, "Vampiric" },
            { "Mallet", 2, "Stun" },
            { "Crossbow", 12, null },
            { "Sling", 8, "Bump" },
            { "Ember", 8, "Burn" },
            { "Frost", 5, "Chill" },
            { "Storm", 8, "Shock" },
            { "Boomerang", 8, null },
            { "Puppet", 9, "Fear" },
            { "Prism", 8, null },
            { "Bomber", 2.5f, "Bump" },
            { "Orrery", 3.6f, null },
            { "Plague", 4, "Poison" },
            { "Knell", 5, "Fear" },
            { "Gale", 4.5f, "Bump" },
            { "Bubble", 8, "Soak" },
            { "Roost", 8, "Vampiric" },
        };

    [Theory, MemberData(nameof(Gloves))]
    public void AGloveKillsInItsOwnWayAndLeavesNothingBehind(string name, float distance, string? status)
    {
        LaunchRange();
        // The mouse points at the spot where the target will stand, so a glove that follows the
        // pointer and one that seeks an enemy are both led to the same place.
        Host.Devices.MoveMouse(Camera.Main!.WorldToScreen(new(distance, 1.2f)));
        var glove = Wear(name).weapon!;
        Host.Run(0.5f);
        var target = PlaceTarget(distance, 1.2f, health: 12);

        RunUntil(() => target.IsDead, 12);
        // Each hit must name the very instance that is worn, which an equal definition would not
        // satisfy.
        Assert.All(Hits, hit => Assert.Same(glove, hit.weapon));
        Assert.Equal(status, Hits[0].status?.AssetName);
        Assert.Equal(100, Health.Health);

        TakeOff();
        // Shots already in flight may finish after the glove is gone, but all must be back in the
        // pool within 8 seconds.
        RunUntil(() => Shots.Count == 0, 8);
    }

    /// <summary>
    /// A glove added to the catalogue fails here until it has a row. Only the table side is sorted,
    /// so LoadAll has to return the names in that same order.
    /// </summary>
    [Fact]
    public void TheTableAboveHoldsEveryGlove() =>
        Assert.Equal(
            Gloves.Select(row => row.Data.Item1).Order(),
            Resources
                .LoadAll<WeaponSO>(Catalogue)
                .Where(weapon => weapon.charmType == CharmType.Gloves)
                .Select(weapon => weapon.AssetName)
        );

    [Fact]
    public void AFistStrikesOnEveryFrameButOnlyABigHitHurtsASturdyEnemy()
    {
        LaunchRange();
        Wear("Default");
        var sturdy = PlaceTarget(2, 1.2f, health: 60);
        RunUntil(() => Hits.Count > 0);
        Hits.Clear();

        Host.Step(30);
        // Thirty steps give thirty hits, one a frame, and the health stays at 60, so a hit is
        // reported even when it costs nothing.
        Assert.Equal((30, 60), (Hits.Count, sturdy.Health));

        Wear("Mallet");
        RunUntil(() => sturdy.IsDead, 0.5f);
    }

    [Fact]
    public void ADeadBossTakesItsPlanetsWithIt()
    {
        LaunchRange();
        var boss = PlaceBoss(9);
        Wear("ScriptableObjects/Weapons/Hostile/Orrery", CharmPart.ArmLeft, boss.SceneObject);
        RunUntil(() => Shots.Count > 0);

        // A blow of 400 is four times the boss's health, so a single one ends it while the planets
        // are still out.
        Strike(boss, 400);
        RunUntil(() => Shots.Count == 0, 3.5f);
    }

    [Theory]
    [InlineData("Leather")]
    [InlineData("Iron")]
    [InlineData("Winged")]
    [InlineData("Spring")]
    public void ABootSetsThePaceAndStrikesNothingFromTheGround(string name)
    {
        LaunchRange();
        var boot = Wear(name, CharmPart.FeetRight).weapon!;
        Wear(name, CharmPart.FeetLeft);
        PlaceTarget(3, 0.5f);
        Host.Run(0.5f);

        Host.Devices.Press(Key.D);
        Host.Run(1);
        // The body starts at x = 0 and walks for one second, so its position in units equals its
        // speed. The tolerance of 0.8 leaves room for the time it takes to reach that pace.
        Assert.Equal(boot.EffectiveSpeed, Player.Transform.Position.X, 0.8f);
        Assert.Empty(Hits);
    }

    [Fact]
    public void ABootStrikesFromAStepPoint()
    {
        LaunchRange("Step: { base: Prefabs/Props/Step, position: [0.6, 0.5] }");
        Wear("Iron", CharmPart.FeetRight);
        Wear("Iron", CharmPart.FeetLeft);
        PlaceTarget(1.4f, 0.5f, health: 1000);
        Host.Run(0.5f);
        // The target is already near while the boots stand on the ground, so this shows that the
        // later hit comes from the step and not from closeness.
        Assert.Empty(Hits);

        Host.Devices.Press(Key.W);
        RunUntil(() => Hits.Count > 0, 1);

        Assert.Equal(CharmType.Boots, Hits[0].weapon!.charmType);
    }

    [Fact]
    public void AnAurasMarkLeavesEachTimeItIsShown()
    {
        LaunchRange();
        Wear("Knell");
        PlaceTarget(2.5f, health: 1000);

        // Each round waits for the mark, sees it still there after 0.3 seconds and gone within
        // another 0.3. Three rounds show that a later showing ends as the first did.
        for (int shown = 0; shown < 3; shown++)
        {
            RunUntil(() => SceneObject.Find("Note") != null, 4);
            Host.Run(0.3f);
            Assert.NotNull(SceneObject.Find("Note"));
            RunUntil(() => SceneObject.Find("Note") == null, 0.3f);
        }
    }

    [Fact]
    public void BombsComeInBurstsWithAFullCooldownBetween()
    {
        LaunchRange();
        Wear("Bomber");
        List<float> drops = [];
        while (drops.Count < 3)
        {
            // Shots counts the bombs that are still out, so the wait for the third works only
            // while the first two have not gone back to the pool.
            RunUntil(() => Shots.Count > drops.Count);
            drops.Add(Time.Now);
        }

        Assert.Equal(0.5f, drops[1] - drops[0], 0.04f);
        // A burst is two bombs half a second apart, and 2.4 seconds then pass from the second bomb
        // to the first of the next burst.
        Assert.Equal(2.4f, drops[2] - drops[1], 0.04f);
    }

    [Fact]
    public void AnOrbitFollowsItsUpgradesAndGoesWithItsWearer()
    {
        LaunchRange();
        var orrery = Wear("Orrery").weapon!;
        Host.Step(2);
        Assert.Equal(3, Shots.Count);

        // 4.5 planets round to the even 4.
        orrery.UpgradeStats(WeaponStatisticEnum.QuantityPercentage, 50, AdditionTypes.Additive, 0);
        Host.Step(2);
        var ring = Shots.ConvertAll(planet => planet.Transform.Position);
        // The mean of the positions is the middle of the ring when the planets are evenly spread,
        // so a lopsided ring would fail the distance check as well.
        var center = ring.Aggregate(Vector2.Add) / ring.Count;
        Assert.Equal(4, ring.Count);
        Assert.All(ring, planet => Assert.Equal(2, Vector2.Distance(planet, center), 0.01f));

        Health.Disappear();
        Host.Step(2);
        Assert.Empty(Shots);
    }

    [Fact]
    public void AHiddenAuraIsNotLentToAnotherGlove()
    {
        LaunchRange();
        var first = Wear("Plague");
        // The first aura is hidden while the second glove is put on, which is the moment when it
        // could be taken for a free one. After Resume each hand must have an aura of its own.
        first.Stop();
        var second = Wear("Plague", CharmPart.ArmLeft);
        first.Resume();
        Host.Run(1);

        Assert.All([first, second], hand => Assert.Equal(6, hand.Transform.Find("Miasma")!.LocalScale.X, 0.01f));
        TakeOff();
        Assert.Null(first.Transform.Find("Miasma"));
    }

    [Fact]
    public void ABootThatOnePlayerTookOffIsNotLentToBoth()
    {
        LaunchRange(players: 2);
        var rival = State.GetPlayer(1)!;
        Wear("ScriptableObjects/Weapons/P1/Iron", CharmPart.FeetRight, rival);
        // Wearing the boot a second time leaves the rival's earlier instance free while this one
        // is in use.
        var theirs = Wear("ScriptableObjects/Weapons/P1/Iron", CharmPart.FeetRight, rival);

        // The third foot is the first again, so the test also covers putting a boot on over one
        // that is worn. None of the three may be the rival's instance.
        CharmPart[] feet = [CharmPart.FeetRight, CharmPart.FeetLeft, CharmPart.FeetRight];
        Assert.All(feet, foot => Assert.NotSame(theirs.weapon, Wear("Iron", foot).weapon));
    }

    [Fact]
    public void ABossAndAPlayerHurtEachOtherWithTheirGloves()
    {
        LaunchRange();
        var boss = PlaceBoss(6);
        Wear("ScriptableObjects/Weapons/Hostile/Prism", CharmPart.ArmLeft, boss.SceneObject);
        RunUntil(() => Health.Health < 100, 5);
        // The player loses 4.5, which is 6 less a quarter for armour, and the boss keeps its 100,
        // so its own shots do not hurt it.
        Assert.Equal((95.5f, 100), (Health.Health, boss.Health));

        Wear("Storm");
        RunUntil(() => boss.Health < 100, 5);
        Assert.Equal(87, boss.Health);

        // The mallet has a short reach, 2 in the table above, so the boss is moved within it.
        boss.Transform.Position = new(1.8f, 0);
        Wear("Mallet");
        RunUntil(() => boss.IsDead, 4);
    }
}
