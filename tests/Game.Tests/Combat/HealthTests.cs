/*
 * Checks the order in which a hit is paid for, how health returns, and what each status does to a
 * player or an enemy. The constructor launches the range, and xUnit makes a new instance for each
 * test case, so each starts with a full body and no helmet or armour. The tests strike with a
 * known damage and compare Vitals, the pair of shield and health, or an enemy's pace with figures
 * that follow from the fixtures. Time matters throughout, since a strike within the invincibility
 * of an earlier one costs nothing.
 */
namespace Overreach.Game.Tests.Combat;

// The body has 100 health, a quarter of armour and half a second of invincibility.
public class HealthTests : CombatTest
{
    public HealthTests() =>
        LaunchRange(
            files:
            [
                ("Fixtures/Helmet", "{ base: ScriptableObjects/Helmets/Helmet_0_0, localizedName: ~, shield: 20 }"),
                ("Fixtures/Cap", "{ base: ScriptableObjects/Helmets/Helmet_0_1, localizedName: ~, shield: 6 }"),
                ("Fixtures/Cloth", "{ base: ScriptableObjects/Clothes/Cloth_0_0, localizedName: ~, shield: 30 }"),
            ]
        );

    static Collider Head => Player.Transform.Find("Model/Head")!.SceneObject.Get<Collider>()!;
    static Collider Torso => Player.Transform.Find("Model/Torso")!.SceneObject.Get<Collider>()!;
    static float Flash => Player.GetInChildren<SpriteRenderer>()!.Material.Hit;
    static (float Shield, float Health) Vitals => (Health.Shield, Health.Health);

    [Fact]
    public void AHitPassesArmourThenTheShieldItLandsOnThenHealthAndInvincibility()
    {
        WearHelmet("Helmet");
        Strike(Health, 20, part: Head);
        // Armour brings 20 down to 15, and the helmet's 20 points pay it, which leaves 5 and no
        // loss of health.
        Assert.Equal((5, 100), Vitals);
        Assert.Same(Health.ArmorSprite, IconOver(Player));

        Strike(Health, 20, part: Torso);
        Strike(Health, 20, part: Torso);
        // The torso has no cover, so the first strike costs 15 health. The second falls within the
        // invincibility that the first began, or health would be 70.
        Assert.Equal(((5, 85), 1), (Vitals, Flash));

        // The last points of a shield stop a hit of any size.
        Host.Run(0.6f);
        Strike(Health, 400, part: Head);
        // Only 5 points were left against 300 after armour, and still health stays at 85. The
        // flash is 0 because a hit that a shield stops begins no invincibility, so the next strike
        // counts at once.
        Assert.Equal(((0, 85), 0), (Vitals, Flash));

        Collector.CollectCloth(Asset<ClothSO>("Fixtures/Cloth"), false);
        Strike(Health, 20, part: Torso);
        Assert.Equal((15, 85), Vitals);
        Strike(Health, 20, part: Head);
        // The helmet is spent, so a hit on the head costs health although the armour on the torso
        // still has 15 points.
        Assert.Equal((15, 70), Vitals);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(20, -9)]
    public void ReplacingAHelmetTakesOffAllItsPointsHoweverManyWereSpent(float hit, float shield)
    {
        WearHelmet("Helmet");
        if (hit > 0)
            Strike(Health, hit, part: Head);

        WearHelmet("Cap");
        Assert.Equal(shield, Health.Shield);
    }

    [Fact]
    public void AShieldInDebtStopsNothingThoughTheNewHelmetStillTears()
    {
        WearHelmet("Helmet");
        Strike(Health, 20, part: Head);
        WearHelmet("Cap");

        Strike(Health, 4, part: Head);
        // The shield stood at -9, and the hit of 4 costs 3 after armour. It is taken from the
        // shield, giving -12, and from health as well, giving 97.
        Assert.Equal((-12, 97), Vitals);
        // The cap keeps a count of its own, 6 - 3 = 3, apart from the body's total.
        Assert.Equal(3, Player.Get<SpecialInventoryManager>()!.Helmet!.Shield);
    }

    [Fact]
    public void HealthComesBackInTicksOnceTheBodyIsLeftAlone()
    {
        Strike(Health, 4);
        // The delay of 4 seconds and one tick of 1 second make 5, so nothing has come back at 4.9.
        // At 5.1 the first tick has added 2, and the next stops at 100 and not 101.
        Host.Run(4.9f);
        Assert.Equal(97, Health.Health);
        Host.Run(0.2f);
        Assert.Equal(99, Health.Health);
        Host.Run(3);
        Assert.Equal(100, Health.Health);
    }

    [Theory]
    [InlineData(0, 75)]
    [InlineData(1, 70)]
    [InlineData(-5, 70)]
    public void OnlyItsOwnHealReachesAPlayer(int playerId, float health)
    {
        Strike(Health, 40);
        Event<GameEventPlayerFloat>("Heal").Raise(playerId, 5);

        Assert.Equal(health, Health.Health);
    }

    [Fact]
    public void TheDeadNeitherRegenerateNorHeal()
    {
        var health = Health;
        (health.DisappearDelayAfterDeath, health.OnPlayerDeathEvent) = (7, null);
        Strike(health, 400);
        health.OnPlayerHeal(0, 50);
        Host.Run(6.5f);
        Assert.Equal((true, 0), (health.IsDead, health.Health));

        RunUntil(() => !health.SceneObject.ActiveSelf, 1);
    }

    [Fact]
    public void InvincibilityThatWasCutShortDoesNotStayOn()
    {
        Strike(Health, 4);
        // The component is turned off while the invincibility still runs, then on again after its
        // half second is over. The flash must be gone and the next strike must cost its 3, from 97
        // to 94.
        Health.Enabled = false;
        Host.Run(1);
        Health.Enabled = true;
        Assert.Equal(0, Flash);

        Strike(Health, 4);
        Assert.Equal(94, Health.Health);
    }

    [Fact]
    public void VenomCostsAPlayerTheWholeHitAgainEachSecond()
    {
        Strike(Health, 4, "Venom");
        Host.Run(4);

        // A hit of 4 costs 3, and 91 is three times that. Four seconds is too short for recovery
        // to add anything back.
        Assert.Equal(91, Health.Health);
    }

    [Fact]
    public void ABurnTicksUntilItsTimeIsUpAndASecondOneDoesNotStack()
    {
        var target = PlaceTarget(8);
        Strike(target, 4, "Burn");
        Host.Run(0.5f);
        Strike(target, 4, "Burn");
        Assert.Same(Status("Burn").sprite, IconOver(target.SceneObject));

        Host.Run(6);
        // Two strikes of 4 and three ticks of 2 are recorded. The second burn arrives before the
        // first tick, and if it stacked there would be more twos.
        Assert.Equal([4, 4, 2, 2, 2], Hits.Select(hit => hit.damage));
        Assert.Null(IconOver(target.SceneObject));
    }

    [Theory]
    [InlineData("Chill", -0.7f)]
    [InlineData("Soak", -1.1f)]
    [InlineData("Stun", 0)]
    [InlineData("Shock", 0)]
    [InlineData("Fear", 2)]
    [InlineData("Bump", 9)]
    public void AStatusChangesHowAnEnemyMovesAndThenWearsOff(string status, float pace)
    {
        // The target stands at x = 14 and walks left to the player at 2, so its plain velocity is
        // -2. A smaller negative pace is a slowed walk, 0 a halt, and a positive one leads away
        // from the player.
        var target = PlaceTarget(14, 1.1f, speed: 2);
        var body = target.Get<RigidBody>()!;
        Strike(target, 1, status);
        Host.Step(3);
        Assert.Equal(pace, body.Velocity.X, 0.05f);

        Host.Run(4.1f);
        Assert.Equal(-2, body.Velocity.X, 0.05f);
        Assert.Empty(target.hits);
    }

    [Fact]
    public void AVampiricHitHealsTheStriker()
    {
        Strike(Health, 40);
        Strike(PlaceTarget(8), 20, "Vampiric");

        // The strike of 40 left 70, and one point comes back to the player from a hit of 20 on the
        // enemy.
        Assert.Equal(71, Health.Health);
    }

    [Fact]
    public void AnEnemyPutAwayWhileStunnedComesBackFreeAndCanBeStunnedAgain()
    {
        var target = PlaceTarget(8);
        Strike(target, 1, "Stun");
        // The target is switched off in the middle of the stun, so the stun's own ending does not
        // run while it is away. It must come back without the stun, and a new one must take hold.
        target.SceneObject.SetActive(false);
        target.SceneObject.SetActive(true);
        Assert.False(target.hasStun());

        Strike(target, 1, "Stun");
        Assert.True(target.hasStun());
    }

    [Fact]
    public void StatusesThatComeAndWearOffAllocateNothing()
    {
        var target = PlaceTarget(8, health: 10_000);
        // The hits are built before the count begins, since making them inside Fight would
        // allocate on each round.
        HitData[] hits =
        [
            .. new[] { "Burn", "Chill", "Stun", "Fear", "Burn" }.Select(status => new HitData
            {
                damage = 1,
                instanceID = target.SceneObject.InstanceId,
                source = Player,
                status = Status(status),
            }),
        ];
        void Fight()
        {
            foreach (var hit in hits)
                target.TakeDamage(hit);
            Host.Run(5);
        }
        // The record of hits is the fixture's, and must not grow while the game is measured.
        Hits.Capacity = 1000;
        // The physics library allocates a little in the body's contacts with the ground, which is not the game's own.
        Player.SetActive(false);
        // The first round is outside the measurement, so that first-time costs such as compiled
        // methods and lists that grow do not count. The next two must add exactly zero bytes.
        Fight();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(target.hits);
    }

    static void WearHelmet(string name) => Collector.CollectHelmet(Asset<HelmetSO>($"Fixtures/{name}"), false);

    static Sprite? IconOver(SceneObject body) =>
        body.Transform.Find("status_anchor")!.SceneObject.Get<SpriteRenderer>()!.Sprite;
}
